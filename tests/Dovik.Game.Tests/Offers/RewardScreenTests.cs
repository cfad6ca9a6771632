/*
 * Checks that gifts, flying rewards and their callbacks each take effect once, whichever way they
 * end. Each test shows something in a headless game, ends it by a tap, another screen, waiting or
 * a relaunch, and then reads the model or the list of calls. A relaunch plays the part of
 * quitting, so whatever is still pending has to be settled by it.
 */
namespace Dovik.Game.Tests;

public sealed class RewardScreenTests
{
    [Theory]
    [InlineData("taken")]
    [InlineData("replaced")]
    [InlineData("quit")]
    public void AGiftIsPaidOnceHoweverItsScreenCloses(string way)
    {
        using var game = TestGame.Start();
        var gold = Modeler.Game.Gold;
        UIRoot.GiftGoldScreen.RequestShow(15);
        game.Run(0.5f);
        // The card already shows the sum while the gold is unchanged, so payment comes with the
        // closing.
        Assert.Equal(("+15", gold), (game.TextOf("GiftGold/Amount"), Modeler.Game.Gold));

        if (way == "taken")
            game.Tap("GiftGold/Take");
        else if (way == "replaced")
            UIRoot.SettingsScreen.RequestShow();
        // For "quit" this is what closes the screen; in the other cases it would bring a second
        // payment to light.
        game.Relaunch();

        Assert.Equal(gold + 15, Modeler.Game.Gold);
    }

    [Fact]
    public void ASecondSumDoesNotPushOutTheOneOnShow()
    {
        using var game = TestGame.Start();
        UIRoot.GiftMoneyScreen.RequestShow(1000);
        UIRoot.GiftMoneyScreen.RequestShow(2000);
        // Money is read after both requests, so a single close must bring 1000 + 2000 = 3000.
        var money = Modeler.Game.Money;

        UIRoot.Screener.CloseActive();

        Assert.Equal(money + 3000, Modeler.Game.Money);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFireboostGiftStartsWhenTakenOrAtQuitting(bool quits)
    {
        using var game = TestGame.Start();
        UIRoot.FireboostGiftScreen.RequestShow();
        game.Run(0.5f);

        if (quits)
            game.Relaunch();
        else
            game.Tap("FireboostGift/Take");

        Assert.True(Modeler.Game.IsFireboostGiftActivated);
        Assert.True(BoostId.Fire.ToModel().IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryFlightKeepsItsOwnCallbacks(bool quits)
    {
        using var game = TestGame.Start();
        var heard = new List<string>();
        var overlay = UIRoot.FlyingIconsOverlay;
        overlay.ShowReward(() => heard.Add("reward"));
        overlay.ShowSupplyPurchased(
            [ESupplyId.Rewind0, ESupplyId.Fireboost, ESupplyId.UnlimitedHold],
            () => heard.Add("supply"),
            () => heard.Add("end"));
        game.Run(1.6f);
        // By now only the first flight has landed; the callbacks of the second are due later or at
        // the relaunch.
        Assert.Equal(["reward"], heard);

        if (quits)
            game.Relaunch();
        else
            game.Run(4.5f);

        // The supply callback runs once for each of the three supplies, and the end callback once
        // after them.
        Assert.Equal(["reward", "supply", "supply", "supply", "end"], heard);
        Assert.False(UIRoot.Screener.IsCustomShowing);
    }

    [Fact]
    public void ParticlesComeBackToTheirPool()
    {
        using var game = TestGame.Start();
        for (var burst = 0; burst < 2; burst++)
        {
            UIRoot.CurrencyEffects.ShowGold(Scene.Size / 2, count: 10);
            game.Run(2);
        }

        var particles = UIRoot.CurrencyEffects.Node.FindAll<Image>();
        var counter = UIRoot.Main.TopPanel.CurrencyTweenTargGold.WorldPosition;
        // Two bursts of 10 leave 10 images and not 20, so the second burst reused those of the
        // first.
        Assert.Equal(10, particles.Count);
        Assert.All(particles, particle => Assert.True(Vector2.Distance(particle.Node.WorldPosition, counter) < 1));
    }
}
