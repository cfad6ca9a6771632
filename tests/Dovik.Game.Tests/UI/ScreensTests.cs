/*
 * Checks ScreensManager in a running headless game: which screen is active, which events it sends,
 * when IsCustomShowing holds the game, and whether screens still open after a rebuild. xUnit
 * creates the class for each test, so each has its own game, and Dispose ends it.
 */
namespace Dovik.Game.Tests;

public sealed class ScreensTests : IDisposable
{
    private readonly HeadlessGame _game = TestGame.Start();

    /// <summary>
    /// Read through UIRoot on each use, so that a manager replaced by a rebuild is not kept.
    /// </summary>
    private static ScreensManager Screener => UIRoot.Screener;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnlyAScreenThatIsClosedAndNotOneThatIsReplacedIsReportedHidden()
    {
        UIRoot.SettingsScreen.RequestShow();
        UIRoot.RateScreen.RequestShow();
        UIRoot.RateScreen.RequestShow();
        // Settings was already replaced by Rate, so this request closes nothing and sends no
        // event. The repeated request for Rate adds none either: three requests, two shown events.
        Screener.AskToClose(UIRoot.SettingsScreen);
        Assert.False(UIRoot.SettingsScreen.IsScreenShown);
        Assert.Equal(2, Rules.Take<ScreenShownEvent>().Count);
        Assert.Empty(Rules.Take<ScreenHiddenEvent>());

        Screener.CloseActive();
        Assert.Equal([new ScreenHiddenEvent(UIRoot.RateScreen)], Rules.Take<ScreenHiddenEvent>());
    }

    [Fact]
    public void AnOfferScreenLetsGoOfTheGameHoweverItIsClosed()
    {
        UIRoot.GameRestartScreen.RequestShow();
        _game.Run(0.5f);
        _game.Tap("GameRestart/Close");
        // Closing takes time, so the screen still counts as shown. The request made meanwhile must
        // not open it again.
        Assert.True(UIRoot.GameRestartScreen.IsScreenShown);
        UIRoot.GameRestartScreen.RequestShow();
        _game.Run(0.5f);
        Assert.False(Screener.IsAnyShown);

        UIRoot.GameRestartScreen.RequestShow();
        // Here the offer is replaced instead of closed, and its hold on the game must end all the
        // same.
        UIRoot.SettingsScreen.RequestShow();
        _game.Run(0.5f);
        Assert.False(Screener.IsCustomShowing);
        Assert.Same(UIRoot.SettingsScreen, Screener.ActiveScreen);
    }

    [Fact]
    public void TheHudHoldsTheGameUntilItsLastSlideIsOver()
    {
        UIRoot.Shower.Set(false);
        _game.Run(0.3f);
        // Turned back while the HUD is still sliding out. The hold is there 0.6 seconds later and
        // gone after 0.8.
        UIRoot.Shower.Set(true);
        _game.Run(0.6f);
        Assert.True(Screener.IsCustomShowing);

        _game.Run(0.2f);
        Assert.False(Screener.IsCustomShowing);
    }

    [Fact]
    public void AScreenThatWasOpenWhenTheGameWasRebuiltOpensAgain()
    {
        _game.Tap("BotPanel/Style");
        // The Style screen is still open here; the tap after the rebuild must open it and not be
        // taken as a second tap that closes it.
        Rebuild();
        _game.Tap("BotPanel/Style");
        Assert.Same(UIRoot.StuffsScreens[(int)StuffType.Style], Screener.ActiveScreen);

        UIRoot.GameRestartScreen.RequestShow();
        Rebuild();
        UIRoot.GameRestartScreen.RequestShow();
        Assert.Same(UIRoot.GameRestartScreen, Screener.ActiveScreen);
    }

    private void Rebuild()
    {
        var rebuild = _game.Host.Scene.Root.Add(new Node()).Attach(new Rebuilder());
        // A completed task is not enough: the HUD must be back and no screen open, or the next tap
        // could come too early.
        _game.RunUntil(() => rebuild.Task is { IsCompleted: true } && UIRoot.Shower.IsOn && !Screener.IsAnyShown);
    }

    // The rebuilding must begin inside a frame, to go on in the frame loop.
    private sealed class Rebuilder : Component, IUpdate
    {
        public Task? Task { get; private set; }

        /// <summary>
        /// Starts the rebuild on the first update only; later frames keep the same task.
        /// </summary>
        public void Update() => Task ??= GameStartup.AsyncReInit(withFreeAll: true);
    }
}
