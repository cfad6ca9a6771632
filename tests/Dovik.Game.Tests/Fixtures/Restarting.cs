namespace Dovik.Game.Tests;

/// <summary>Restarts the game as a player does, through the offer's screen, its button and the message.</summary>
internal static class Restarting
{
    /// <summary>Calls the offer as the QA panel does, so the last area need not be finished first.</summary>
    public static void RestartByOffer(this HeadlessGame game, Action? whileMessageShows = null)
    {
        UIRoot.Screener.CloseActive();
        QAGamePanel.OnCallRestartOfferTap();

        // The offer opens its screen as soon as its icon shows.
        game.RunUntil(() => game.CanTap("GameRestart/Confirm"));

        // The button counts down before it takes a tap.
        game.Run(4);
        game.Tap("GameRestart/Confirm");
        game.RunUntil(() => game.CanTap(HeadlessGame.StoryNext));
        whileMessageShows?.Invoke();
        game.TapStoryNext();
        game.RunUntil(() => !UIRoot.ScreenLocker.IsLocked && UIRoot.Shower.IsOn);
        game.Run(1);
    }
}
