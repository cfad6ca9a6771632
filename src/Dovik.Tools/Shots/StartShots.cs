/*
 * Follows one game from its splash through the privacy popup into play, then opens the small
 * screens one after another. The last step relaunches that same game while its save file is
 * locked, so it has to stay last.
 */
namespace Dovik.Tools;

/// <summary>The splash and the small screens around the game.</summary>
internal static class StartShots
{
    public static void Shoot(Studio studio)
    {
        using var game = studio.Start(new PlayOptions { SkipsToPlay = false });
        game.RunUntil(() => game.IsShown("PrivacyPolicy"));
        // The popup is hidden for a moment to picture the splash behind it, with no time allowed
        // to pass, and then put back.
        UIRoot.PrivacyPolicyPopup.SetActive(false);
        studio.Snap(game, "start-splash", afterSecs: 0);
        UIRoot.PrivacyPolicyPopup.SetActive(true);
        studio.Snap(game, "start-privacy");
        game.Tap("PrivacyPolicy/2");
        studio.Snap(game, "start-privacy-age");
        // Makes the link fail to open, which is the state pictured next.
        game.Host.Device.CanOpen = false;
        game.TapLink("PrivacyPolicy/Info", "0");
        studio.Snap(game, "start-privacy-unopened");
        game.Tap("PrivacyPolicy/Confirm");
        game.Run(8);

        UIRoot.SettingsScreen.RequestShow();
        game.Run(0.5f);
        game.Tap("Settings/Vibro/Switch");
        studio.Snap(game, "settings");

        UIRoot.RateScreen.RequestShow();
        studio.Snap(game, "rate");
        game.Tap("Rate/Star4");
        studio.Snap(game, "rate-chosen", afterSecs: 3);

        UIRoot.Screener.CloseActive();
        UIRoot.InternetRequestPopup.Show();
        studio.Snap(game, "internet-request");
        ShootWaiting(studio, game);
    }

    /// <summary>The splash of a launch that waits for a save file that another program holds.</summary>
    private static void ShootWaiting(Studio studio, HeadlessGame game)
    {
        game.Minimise(seconds: 1);
        var held = GameSaveUtil.Filer.PathOf("GAME");
        // FileMode.Open needs the save to exist already, and FileShare.None keeps others from
        // opening it until this method returns.
        using var holder = new FileStream(held, FileMode.Open, FileAccess.Read, FileShare.None);
        game.Options = game.Options with { SkipsToPlay = false };
        game.Relaunch(isKilled: true);
        studio.Snap(game, "start-splash-waiting", afterSecs: 1);
    }
}
