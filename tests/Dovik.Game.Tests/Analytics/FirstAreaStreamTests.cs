namespace Dovik.Game.Tests;

public sealed class FirstAreaStreamTests
{
    [Fact]
    public void TheFirstAreaIsReportedStepByStepAndEndsInOneRelocation()
    {
        using var game = TestGame.Start(new PlayOptions { FrameSecs = 0.1f });
        game.Hold(seconds: 62);
        game.Tap("Property");
        game.Run(0.5f);
        game.Tap("House/Buy");
        UIRoot.Screener.CloseActive();
        while (GServices.Area.Progress < 1)
        {
            GServices.Money.Change(GServices.Area.TotalMinInvestMoney * 0.07f, isReward: true);
            game.Step(2);
        }

        game.Run(16);
        UIRoot.Screener.CloseActive();
        game.Tap("TopPanel/Area");
        game.Run(0.5f);
        game.Tap("Area/Relocate");
        game.Run(6);

        Assert.Fail(string.Join("\n", Journals.Events()));
    }
}
