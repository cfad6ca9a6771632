/*
 * Buys and takes items in the shop of a headless game and compares what the cards show with what
 * the model gains. OpenShopAt brings an item into view, and Purchase, WatchAd or a tap then
 * completes it. Cooldowns are skipped by setting their timers, followed by a step so that the
 * screen catches up.
 */
namespace Dovik.Game.Tests;

public sealed class ShopTests
{
    private static ModelGame Game => Modeler.Game;

    [Theory]
    [InlineData(Moder.EMode.Ab16Main, true, 50)]
    [InlineData(Moder.EMode.Ab16Support, false, 0)]
    public void GoldAndThePiggyGrantWhatTheirCardsShow(Moder.EMode mode, bool isExtended, int piggyLeft)
    {
        using var game = TestGame.Start(mode: mode);
        Assert.Equal(isExtended, game.CanTap("Right/Shop"));
        (Game.PiggyGoldPure, Game.PiggyGoldBonus) = (300, 30);

        // Breaking the piggy makes the packs grow while the shop is open.
        foreach (var (item, gold) in new[] { ("Gold3", 1200), ("Piggy", 330), ("Gold3", 1320) })
        {
            // The piggy pays 300 + 30 = 330, and the second Gold3 shows 1320, a tenth more than
            // 1200. Gold is read anew before each purchase, so each difference covers one item.
            game.OpenShopAt(item);
            var before = Game.Gold;
            Assert.EndsWith($"{gold}", game.TextOf($"{item}/Amount"));
            game.Purchase(item);
            Assert.Equal(gold, Game.Gold - before);
        }

        // A broken piggy raises its number to 1 and starts again from 50 or 0, depending on the
        // mode.
        Assert.Equal((piggyLeft, 1), (Game.PiggyGoldPure, Game.PiggyNumber));
        Assert.True(Game.PiggyGoldPureMax > Consts.Piggy.GoldMaxBase);

        // What was bought is the gold of the data: the piggy bank has none, and the second pack grew by a multiplier.
        Assert.Equal(2 * 1200, Modeler.Analytics.GoldPurchasedTotal);
    }

    [Fact]
    public void AGiftComesBackAfterItsCooldown()
    {
        using var game = TestGame.Start();
        game.OpenShopAt("GoldGift");
        Assert.Equal("2", game.TextOf("Right/Shop"));

        game.Tap("GoldGift/Take");
        game.Run(1);
        // The player began without gold, so all the gold held is the gift. The space before the
        // number makes the whole number match: 50 would not pass for 150.
        Assert.EndsWith($" {Game.Gold}", game.TextOf("GoldGift/Amount"));
        Assert.False(game.IsShown("GoldGift/Take"));
        // The number on the shop button falls from 2 to 1 as the gift is taken.
        Assert.Equal("1", game.TextOf("Right/Shop"));

        Rules.SetTimer<DonateShopGiftTimerTag>(Consts.OFFERS.ShopGiftGoldCdSecs);
        game.Step();
        Assert.True(game.CanTap("GoldGift/Take"));
    }

    [Fact]
    public void TheMoneyGiftPaysWhatItsCardSaysAtThatMoment()
    {
        using var game = TestGame.Start();
        // Without income, the difference in money below comes from the gift alone.
        Rules.StopIncome();
        game.OpenShopAt("MoneyGift");
        var atOpening = game.TextOf("MoneyGift/Amount");
        // Higher levels change the gift while its card is open, and the steps let the card show
        // the new sum.
        Rules.SetAllLvls(5);
        game.Step(2);
        var (shown, before) = (game.TextOf("MoneyGift/Amount"), Game.Money);

        game.Tap("MoneyGift/Take");

        Assert.NotEqual(atOpening, shown);
        Assert.EndsWith($" {(Game.Money - before).StrNumb()}", shown);
        Assert.False(game.IsShown("MoneyGift/Take"));
    }

    [Fact]
    public void GoldForAnAdBuysASupplyThatStartsAtOnce()
    {
        using var game = TestGame.Start();
        var supply = ESupplyId.UnlimitedHold.ToModel();
        game.OpenShopAt("UnlimitedHold");
        game.Tap("UnlimitedHold/Buy");
        game.Run(3);
        // There was no gold yet, so the first attempt to buy must start nothing.
        Assert.Equal(0, supply.SecsLeft);

        game.OpenShopAt("GoldForAd");
        game.WatchAd("GoldForAd/Watch");
        Assert.EndsWith($" {Game.Gold}", game.TextOf("GoldForAd/Amount"));
        var earned = Game.Gold;
        game.OpenShopAt("UnlimitedHold");
        game.Tap("UnlimitedHold/Buy");
        game.Run(3);

        // The supply starts on purchase instead of going into stock: its count stays 0 while its
        // time runs.
        Assert.Equal((earned - Consts.Supplies.All[0].CostSingle, 0), (Game.Gold, supply.Count));
        Assert.True(supply.SecsLeft > 0);
    }

    [Theory]
    [InlineData("BoostForever", true)]
    [InlineData("NoAdsFull", false)]
    public void WhatIsBoughtForEverCannotBeBoughtAgain(string item, bool isNoAdsLeft)
    {
        using var game = TestGame.Start();
        game.OpenShopAt(item);

        game.Purchase(item);
        game.Run(4);

        // Both items bring both long boosts, which is why BoostForever reads as owned after
        // NoAdsFull too.
        Assert.True(BoostId.LongPassive.ToModel().IsActive && BoostId.LongTap.ToModel().IsActive);
        Assert.Equal("Yours!", game.TextOf("BoostForever/Buy"));
        Assert.False(IAPService.TryRequestPurchase("boost_forever"));
        game.Tap("DonateShop/Close");
        // The owned card stays, marked as such, while the shop is open, and is gone when the shop
        // is opened again.
        game.OpenShopAt("Piggy");
        Assert.False(game.IsShown("DonateShop/BoostForever"));
        Assert.Equal(isNoAdsLeft, game.IsShown("DonateShop/NoAdsFull"));
    }
}
