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
}
