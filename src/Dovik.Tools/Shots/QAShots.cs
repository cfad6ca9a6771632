/*
 * Pictures the selectors and panels of the debug and editor builds, using a new game for each
 * choice of switches. The first game stops at the start selectors, the second shows refused saves,
 * and the third opens the panels one by one from the tools buttons.
 */
namespace Dovik.Tools;

/// <summary>The testers' selectors and panels, and the developers'.</summary>
internal static class QAShots
{
    public static void Shoot(Studio studio)
    {
        using (var game = studio.Start(new PlayOptions { Switches = BuildSwitches.Debug, SkipsToPlay = false }))
        {
            studio.Snap(game, "qa-modes");
            game.Tap("Ab16Main");
            studio.Snap(game, "qa-languages");
        }

        using (var game = studio.Start(new PlayOptions { Switches = BuildSwitches.Debug }))
            HudShots.ShootSaveTrouble(studio, game, "qa-saves-refused");

        ShootPanels(studio);
    }

    private static void ShootPanels(Studio studio)
    {
        using var game = studio.Start(new PlayOptions { Switches = BuildSwitches.Editor });
        DebugTool.ToNextArea();
        game.Run(1);
        game.Tap("AreaMoneyReward/Take");
        // The reward is taken and running switches are played out first, so that neither gets into
        // the panel pictures.
        game.RunSwitches();

        foreach (var panel in new[] { "game", "offers", "story", "subs", "report", "errors" })
        {
            game.Tap("Tools/QA");
            if (panel == "offers")
                game.Tap("WelcomeArea");
            studio.Snap(game, $"qa-{panel}");
            // The report alone gets a second picture, scrolled towards its end.
            if (panel != "report")
                continue;

            game.Wheel(Scene.Size / 2, notches: -100);
            studio.Snap(game, "qa-report-end", afterSecs: 1);
        }

        foreach (var panel in new[] { "actions", "animations", "costs", "stuff" })
        {
            game.Tap("Tools/DEV");
            studio.Snap(game, $"dev-{panel}");
        }

        // The model viewer is still open after the last panel of the loop.
        game.Tap("DebugStuffModelViewer/Close");
        UIRoot.SettingsScreen.RequestShow();
        studio.Snap(game, "qa-version");
    }
}
