namespace Dovik.Game.Tests;

/// <summary>Restarts the game as a player does, through the offer's screen, its button and the message.</summary>
internal static class Restarting
{
    public static void RestartByOffer(this HeadlessGame game)
    {
        game.AcceptRestartOffer();
        game.TapStoryNext();
        game.AwaitRestartEnd();
    }

    /// <summary>Calls the offer as the QA panel does, and accepts it; the restart's message is then shown.</summary>
    public static void AcceptRestartOffer(this HeadlessGame game)
    {
        UIRoot.Screener.CloseActive();
        QAGamePanel.OnCallRestartOfferTap();

        // The offer opens its screen as soon as its icon shows; an icon that was showing already takes a tap. Screens
        // that wait for the opening show of a launch may still come up first, and a player closes them.
        game.RunUntil(() =>
        {
            if (UIRoot.Screener.ActiveScreen is { } other && other != UIRoot.GameRestartScreen)
                UIRoot.Screener.CloseActive();
            else if (!UIRoot.GameRestartScreen.IsScreenShown && game.CanTap("Offers/GameRestart"))
                game.Tap("Offers/GameRestart");
            return game.CanTap("GameRestart/Confirm");
        });

        // The button counts down before it takes a tap.
        game.Run(4);
        game.Tap("GameRestart/Confirm");
        game.RunUntil(() => game.CanTap(HeadlessGame.StoryNext));
    }

    /// <summary>Plays on until the curtains are open on the new game and the input is free again.</summary>
    public static void AwaitRestartEnd(this HeadlessGame game)
    {
        game.RunUntil(() => !UIRoot.ScreenLocker.IsLocked && UIRoot.Shower.IsOn);
        game.Run(1);
    }
}
