/*
 * Restarts the game through its offer and checks that the product analytics return to level 1 and
 * that one restart is counted once, even if a second command arrives meanwhile. Each test case
 * gets its own game.
 */
namespace Dovik.Game.Tests;

public sealed class RestartAnalyticsTests : IDisposable
{
    private readonly HeadlessGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AfterARestartTheProductAnalyticsAreBackAtTheFirstArea()
    {
        _game.SkipToArea(EArea.Aspen);
        _game.RestartByOffer();
        _game.Hold(seconds: 2);

        Assert.Equal(["1", "2", "3", "1"], Journals.Calls("product", "level"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACommandThatComesDuringARestartIsNoRestart(bool whileCurtainsOpen)
    {
        _game.AcceptRestartOffer();
        var world = EcsStartup.World;
        if (whileCurtainsOpen)
        {
            _game.TapStoryNext();
            // A restart builds a new world, so a different reference shows that the rebuild has
            // happened. The command is thus sent either before the old world is replaced or into
            // the new one.
            _game.RunUntil(() => EcsStartup.World is { } rebuilt && rebuilt != world);
        }

        // The input is locked, so only another part of the game could send it.
        Assert.True(UIRoot.ScreenLocker.IsLocked);
        EcsUtil.Create<RestartCmd>();
        if (!whileCurtainsOpen)
            _game.TapStoryNext();
        _game.AwaitRestartEnd();
        _game.Run(3);

        Assert.Equal(1, Modeler.Analytics.GameRestartsCount);
        Assert.Single(Journals.Events("game_restart"));
        Assert.Equal(
            ["game_restarts_count 1"],
            Journals.Calls("product", "user_property").Where(line => line.StartsWith("game_restarts_count")));
        Assert.False(UIRoot.Screener.IsAnyShown);
    }
}
