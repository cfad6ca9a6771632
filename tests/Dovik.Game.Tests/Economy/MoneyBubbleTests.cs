/*
 * Checks that a money bubble pays a single time however it is tapped, and that it stays tappable
 * until it fades and a new one comes. StartWithBubble sets the spawn timer so that a bubble is up
 * after one second; the tests then tap or run the game and compare balances or visibility.
 */
namespace Dovik.Game.Tests;

public sealed class MoneyBubbleTests
{
    private static UIMoneyBubble Bubble => UIRoot.Main.MoneyBubble;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ACaughtBubblePaysOnceEvenIfTappedTwice(float goldChance)
    {
        using var game = StartWithBubble();
        Consts.MONEY_BUBBLE.GOLD_CHANCE = goldChance;
        var (money, gold) = (Modeler.Game.Money, Modeler.Game.Gold);
        // A goldChance of 1 makes this zero and 0 makes it the full reward, so one formula fits
        // both cases.
        var reward = (1 - goldChance) * GServices.Money.GetReward(isAd: false) * Consts.MONEY_BUBBLE.MONEY_REWARD_K;

        game.Tap("Bubble");
        game.Tap("Bubble");

        Assert.Equal(goldChance * Consts.MONEY_BUBBLE.GOLD_BY_AREA[0], Modeler.Game.Gold - gold);
        // Passive income goes on during the taps, so the money may be off by a second of it plus
        // 1.
        Assert.Equal(reward, Modeler.Game.Money - money, tolerance: GServices.Income.PassiveFull + 1);
        Assert.Empty(Rules.Take<MoneyBubbleTapCmd>());
        game.Run(2);
        Assert.False(game.IsShown("Bubble"));
    }

    [Fact]
    public void ABubbleStaysInReachUntilItFadesAndAnotherFollows()
    {
        using var game = StartWithBubble();
        for (; Bubble.IsTappable; game.Step())
            Assert.True(game.CanTap("Bubble"));

        game.Run(Consts.MONEY_BUBBLE.SECS_BETWEEN - 1);
        Assert.False(game.IsShown("Bubble"));
        game.Run(2);
        Assert.True(game.CanTap("Bubble"));
    }

    private static HeadlessGame StartWithBubble()
    {
        var game = TestGame.Start();
        Rules.SetTimer<MoneyBubbleGenData>(Consts.MONEY_BUBBLE.SECS_BETWEEN);
        game.Run(1);
        return game;
    }
}
