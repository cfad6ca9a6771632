/*
 * Runs the whole game headless to check the screens a player meets around start-up: the privacy
 * popup, rating, settings and the screen locker. Popup tests begin in StartAtPrivacyPopup, which
 * keeps the game from skipping ahead, while the others start directly in play. Taps go by node
 * path, and results are read from label texts, the fake device's record of opened addresses and
 * the static game state. Layout tests compare the rectangles that PlacesToPress collects before
 * and after a change.
 */
namespace Dovik.Game.Tests;

public sealed class StartScreensTests
{
    [Fact]
    public void ThePrivacyPopupHoldsStartUpUntilAnAgeIsConfirmedAndNeverComesBack()
    {
        using var game = StartAtPrivacyPopup();
        // Confirming without an age must do nothing, and losing focus must not write a save while
        // start-up is held.
        game.Tap("PrivacyPolicy/Confirm");
        game.Host.Scene.Notify(AppEvent.FocusLost);
        Assert.False(GameStartup.IsStartupDone);
        Assert.Null(Modeler.GetPrimarySavesTime());

        // Clear removes the 7, then 1 and 8 make 18, and the 5 is ignored because the age already
        // has two digits.
        foreach (var key in new[] { "7", "Clear", "1", "8", "5" })
            game.Tap($"PrivacyPolicy/{key}");
        Assert.EndsWith(" 18", game.TextOf("PrivacyPolicy/Age"));
        game.Tap("PrivacyPolicy/Confirm");
        game.RunUntil(() => GameStartup.IsStartupDone);

        game.Relaunch(isKilled: true);
        // No tap follows the relaunch, so start-up can finish only if the confirmation survived
        // the kill.
        game.RunUntil(() => GameStartup.IsStartupDone);
    }

    [Fact]
    public void DecliningThePrivacyPopupQuits()
    {
        using var game = StartAtPrivacyPopup();
        game.Tap("PrivacyPolicy/Cancel");
        Assert.True(game.Host.Device.IsQuitAsked);
        Assert.False(Prefs.HasKey(UIPrivacyPolicyPopup.PP_CONFIRMED_KEY));
    }

    [Theory]
    [InlineData("0", Links.TermsFile, "en", "No program on this computer")]
    [InlineData("1", Links.PrivacyFile, "ru", "На этом компьютере нет программы")]
    public void ALinkThatNothingCanOpenTellsWhereItsTextIs(string link, string file, string lang, string saying)
    {
        using var game = StartAtPrivacyPopup(lang);
        game.TapLink("PrivacyPolicy/Info", link);
        // The first tap finds a device that can open links, so no note appears. Only the second,
        // with CanOpen off, brings up the text that names the file.
        Assert.False(game.IsShown("PrivacyPolicy/Unopened"));

        game.Host.Device.CanOpen = false;
        game.TapLink("PrivacyPolicy/Info", link);

        var path = Content.PathOf(file);
        Assert.All(game.Host.Device.Opened, opened => Assert.Equal(path, opened.LocalPath));
        Assert.StartsWith(saying, game.TextOf("PrivacyPolicy/Unopened"));
        Assert.EndsWith(path, game.TextOf("PrivacyPolicy/Unopened"));
    }

    [Theory]
    [InlineData("0", "1", Links.PrivacyFile)]
    [InlineData("1", "0", Links.TermsFile)]
    public void TheNoteOfAnUnopenedLinkMovesNothingThatThePlayerMayPress(string link, string other, string otherFile)
    {
        using var game = StartAtPrivacyPopup();
        game.Host.Device.CanOpen = false;
        // The point is taken before the note appears. Tapping that same point later shows that the
        // other link has neither moved nor been covered.
        var pointOnOther = game.PointOnLink("PrivacyPolicy/Info", other);
        var places = PlacesToPress(game);

        game.TapLink("PrivacyPolicy/Info", link);
        Assert.True(game.IsShown("PrivacyPolicy/Unopened"));
        Assert.Equal(places, PlacesToPress(game));
        Assert.All(PopupButtons(game), button => Assert.True(game.CanTap(button), $"{button} is covered"));

        game.Tap(pointOnOther);
        Assert.EndsWith(Content.PathOf(otherFile), game.TextOf("PrivacyPolicy/Unopened"));
    }

    [Theory]
    [InlineData("Star4", "mailto:dovik@example.org")]
    [InlineData("Star5", "https://example.org/rate")]
    public void FiveStarsLeadToTheStoreAndFewerToFeedback(string star, string address)
    {
        using var game = TestGame.Start();
        ServiceSettings.Current =
            new() { RateUrl = "https://example.org/rate", FeedbackUrl = "mailto:dovik@example.org" };
        UIRoot.RateScreen.RequestShow();
        game.Run(0.5f);
        game.Tap("Rate/Confirm");
        game.Tap("Rate/Later");
        game.Tap($"Rate/{star}");
        game.Tap("Rate/Confirm");

        // The list must hold exactly this address, so the earlier Confirm without a star and the
        // tap on Later opened nothing. The second request then shows no screen, since a rating has
        // been given.
        Assert.Equal([new Uri(address)], game.Host.Device.Opened);
        UIRoot.RateScreen.RequestShow();
        Assert.False(UIRoot.Screener.IsScreenShown);
    }

    [Fact]
    public void ASettingOutlivesTheProgram()
    {
        using var game = TestGame.Start();
        game.Tap("TopPanel/Settings");
        game.Run(0.5f);
        game.Tap("Music/Switch");
        game.Relaunch();
        Assert.False(Modeler.Settings.IsMusicOn);
        // Sounds were not touched, so this shows that switching music off changes and stores that
        // setting alone.
        Assert.True(Modeler.Settings.IsSoundsOn);
    }

    [Fact]
    public void TheLockerLeavesOnlyItsTargetInReachAndCountsFullLocks()
    {
        using var game = TestGame.Start();
        var locker = UIRoot.ScreenLocker;
        locker.LockAroundRT(game.Find("BotPanel/Style"));
        // Full locks are counted on top of the lock around the target: after two locks and one
        // unlock the target is still out of reach. The second unlock uncovers the target but
        // leaves its neighbours locked.
        locker.LockAll();
        locker.LockAll();
        locker.UnlockAll();
        Assert.False(game.CanTap("BotPanel/Style"));

        locker.UnlockAll();
        Assert.True(game.CanTap("BotPanel/Style"));
        Assert.False(game.CanTap("BotPanel/Skill") || game.CanTap("BotPanel/Equipment"));
        Assert.False(game.CanTap("TopPanel/Settings"));
    }

    /// <summary>Where the popup's links, keys and buttons are on the screen.</summary>
    private static List<(string What, Rect Where)> PlacesToPress(HeadlessGame game)
    {
        var info = game.Find("PrivacyPolicy/Info").Get<Label>()!;
        // Link bounds are local to the label, so both corners are converted to world space and
        // subtracted, which carries any scale into the size. Both links must exist, or reading
        // Value throws.
        var links = new[] { "0", "1" }.Select(link =>
        {
            var bounds = info.BoundsOfLink(link)!.Value;
            var corner = info.Node.ToWorld(bounds.Corner);
            return ($"link {link}", new Rect(corner, info.Node.ToWorld(bounds.Corner + bounds.Size) - corner));
        });
        // Building the list runs the lazy query at once, so the result is a snapshot that later
        // layout changes cannot alter.
        return [.. links, .. PopupButtons(game).Select(button => (button.Path, button.WorldRect))];
    }

    private static List<Node> PopupButtons(HeadlessGame game) =>
        [.. game.Buttons().Where(button => button.Path.StartsWith("PrivacyPolicy/", StringComparison.Ordinal))];

    private static HeadlessGame StartAtPrivacyPopup(string? lang = null)
    {
        var game = TestGame.Start(new PlayOptions { SkipsToPlay = false, Lang = lang });
        game.RunUntil(() => game.IsShown("PrivacyPolicy"));
        return game;
    }
}
