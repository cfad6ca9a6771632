/*
 * Plays through the life of the offers: when they are generated, how long their icons stay, what
 * their screens pay and what a refusal changes. Most tests adjust the shared config or model
 * first, then raise an offer with an OfferShowCmd, run the game for some seconds and tap through
 * the screens. Open and Watch hold the common path from icon to finished ad, and SetProgress puts
 * the player at a chosen share of the area. Some rules are asked directly, with no screen
 * involved.
 */
namespace Dovik.Game.Tests;

public sealed class AdOfferTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own game, which
    /// Dispose ends.
    /// </summary>
    private readonly HeadlessGame _game = TestGame.Start();

    private static OffersSection Config => Consts.OFFERS;

    private static UIOffersIconsPanel Icons => UIRoot.Main.OffersIconsPanel;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0.1f, 10)]
    [InlineData(0.3f, 20)]
    [InlineData(0.5f, 40)]
    [InlineData(0.9f, 50)]
    public void IntervalFollowsTheAreaProgress(float progress, float secs)
    {
        // Between two thresholds the interval is interpolated: 0.3 lies halfway from 0.2 to 0.4,
        // so it gives 20, halfway from 10 to 30. Outside them the nearest end holds, so 0.1 gives
        // 10 and 0.9 gives 50.
        Config.PROGRESS_AND_INTERVALS_BY_AREA = [new() { Arr0 = [0.2f, 0.4f, 0.6f], Arr1 = [10, 30, 50] }];
        SetProgress(progress);

        Assert.Equal(secs, OffersGenSystem.GetSecsBeforeShow(), tolerance: 0.01f);
    }

    [Fact]
    public void PoolDealsEveryOfferItsShareAndRepeatsOnlyWhenNothingElseIsLeft()
    {
        var generator = new OffersGenSystem();
        var gifts = 0;
        do
        {
            var last = generator.LastOffer;
            var next = generator.GetNextOfferId();
            gifts += next == EOfferId.Gift ? 1 : 0;
            // The pool is examined after the draw. A repeat is allowed only if what remains is all
            // the same offer, which is also true of an empty pool, so the last draw may repeat.
            Assert.True(next != last || generator.OffersPool.TrueForAll(id => id == last));
        }
        while (generator.OffersPool.Count > 0);

        Assert.Equal(Config.GIFT_COUNT_IN_POOL, gifts);
    }

    [Fact]
    public void IgnoredOfferIsMissedUnlessItsTimeoutIsOff()
    {
        // A timer this far below zero keeps the generator from adding offers of its own while the
        // test runs.
        Rules.SetTimer<OfferGenTimeTag>(-1000);
        EcsUtil.Create(new OfferShowCmd(EOfferId.MoneyForAd));
        // A second command for an offer already on its way must not count as a second refusal, as
        // the deny count of 1 below shows.
        EcsUtil.Create(new OfferShowCmd(EOfferId.MoneyForAd));
        EcsUtil.Create(new OfferShowCmd(EOfferId.Gift));
        EcsUtil.Create(new OfferDisableTimeoutCmd(EOfferId.Gift));

        _game.Run(Config.SHOW_SECS - 1);
        Assert.True(_game.CanTap("Offers/MoneyForAd"));

        // This passes SHOW_SECS by one second: the money icon goes and counts as refused, while
        // the gift, with its timeout off, stays.
        _game.Run(2);
        Assert.True(Icons.IsHidden(EOfferId.MoneyForAd));
        Assert.Equal(1, OffersDeniesSystem.MoneyAdDeniesCount);
        Assert.True(_game.CanTap("Offers/Gift"));
    }

    /// <summary>
    /// The cases fit the reciprocal of the frequency, cut to a whole number and kept from 1 to 100:
    /// 1 / 0.4 is 2.5 and gives 2, a frequency of 5 still needs one gift, and 0.001 stops at 100.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 2)]
    [InlineData(0.3f, 3)]
    [InlineData(5, 1)]
    [InlineData(0.001f, 100)]
    public void GoldGiftComesAfterSoManyOthersUntilTheAreasTargetIsMet(float frequency, int gifts)
    {
        (Config.GIFT_GOLD_FREQ_K, Modeler.Game.GoldGainedOnArea) = (frequency, 0);
        SetProgress(0);

        Assert.False(GiftRules.IsGoldGift(gifts - 1));
        Assert.True(GiftRules.IsGoldGift(gifts));

        // With the target reached, even a count far past the limit brings no gold.
        Modeler.Game.GoldGainedOnArea = Config.GIFT_GOLD_TARGET_BY_AREA[0];
        Assert.False(GiftRules.IsGoldGift(1000));
    }

    [Fact]
    public void GiftPaysOnceWhenItsScreenCloses()
    {
        var before = Modeler.Game.Gold;
        Icons.Gift.SetCustomReward(money: 1000, gold: 50);
        Open(EOfferId.Gift);
        // Opening the screen pays nothing yet; the gold comes with the closing below.
        Assert.Equal(before, Modeler.Game.Gold);

        UIRoot.Screener.CloseActive();
        _game.Run(1);

        Assert.Equal(before + 50, Modeler.Game.Gold);
        Assert.True(Icons.IsHidden(EOfferId.Gift));
    }

    [Fact]
    public void RefusalsRaiseTheMoneyOfferAndAnAdPaysWhatWasShown()
    {
        Config.MONEY_AD_REWARD_STUFF_LVL_COUNT = 0;
        Open(EOfferId.MoneyForAd);
        var first = UIRoot.MoneyForAdScreen.MoneyForAd;
        // Closing without watching is a refusal, which must make the second offer larger than the
        // first.
        _game.Tap("MoneyForAd/Close");
        Open(EOfferId.MoneyForAd);
        var (second, before) = (UIRoot.MoneyForAdScreen.MoneyForAd, Modeler.Game.Money);
        Assert.True(second > first);

        Watch("MoneyForAd");

        // Passive income goes on during the ad, so the upper bound leaves room for ten times its
        // amount.
        Assert.InRange(Modeler.Game.Money - before, second, second + 10 * GServices.Income.PassiveFull);
        Assert.Equal(0, OffersDeniesSystem.MoneyAdDeniesCount);
        Assert.False(UIRoot.Screener.IsScreenShown);
    }

    [Fact]
    public void FirstFireboostIsAGiftAndTheNextCostsAnAd()
    {
        Rules.SetTimer<OfferGenTimeTag>(-1000);
        _game.RunUntil(() => _game.CanTap("Offers/Fireboost"), Config.FIREBOOST_GIFT_DELAY + 3);
        _game.Tap("Offers/Fireboost");
        Assert.Same(UIRoot.FireboostGiftScreen, UIRoot.Screener.ActiveScreen);
        UIRoot.Screener.CloseActive();
        _game.Run(1);
        Assert.True(_game.IsShown("Offers/Fireboost/Timer"));

        _game.RunUntil(() => Icons.IsHidden(EOfferId.Fireboost), Config.FIREBOOST_DURATION_MAX_SECS);
        Assert.False(BoostId.Fire.ToModel().IsActive);

        Open(EOfferId.Fireboost);
        Watch("FireboostForAd");
        Assert.Equal(UIRoot.FireboostForAdScreen.Mult, BoostId.Fire.ToModel().CurrMultPassive);
    }

    [Fact]
    public void SuppliesNeverRepeatAndTheRewindWaitsForProgress()
    {
        Config.SUPPLY_AD_OPTIONS = new()
        {
            Arr0 = [ESupplyId.IncomeTapMult, ESupplyId.UnlimitedHold, ESupplyId.Rewind0],
            Arr1 = [2, 1, 1],
        };
        // The draws are put into an array at once, so they all belong to the low progress. A lazy
        // sequence would draw again after SetProgress and could contain the rewind.
        var early = Draw();
        SetProgress(0.9f);

        Assert.DoesNotContain(ESupplyId.Rewind0, early);
        Assert.All(early.Zip(early.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Contains(ESupplyId.Rewind0, Draw());

        static ESupplyId[] Draw() => [.. Enumerable.Range(0, 30).Select(_ => UIRoot.SupplyForAdScreen.GetNextSupply())];
    }

    [Fact]
    public void SupplyForAnAdStartsWithoutTouchingTheStock()
    {
        Open(EOfferId.SupplyForAd);
        Watch("SupplyForAd");
        var supply = UIRoot.SupplyForAdScreen.LastSupply.ToModel();
        _game.RunUntil(() => supply.SecsLeft > 0);

        Assert.Equal(Config.SUPPLY_AD_DURATION_SECS, supply.SecsLeft, tolerance: 2);
        Assert.Equal(0, supply.Count);
    }

    [Fact]
    public void CompleteGameOffersARestartThatUnlocksLateAndCanBeReopened()
    {
        // Makes the first area the last one, so that progress past 1 completes the game.
        Consts.AREA.LAST_AVAILABLE_ID = 0;
        Modeler.Game.StarterPackShowed = Modeler.Game.IsCurrentWelcomeOfferAreaShowed = true;
        SetProgress(1.1f);
        _game.RunUntil(() => UIRoot.GameRestartScreen.IsScreenShown);
        _game.Run(1);
        // The button does not carry its restart text yet. After the reopening below, it has to
        // appear within 3.5 seconds.
        Assert.NotEqual(Stringer.OFFER_GAME_RESTART_BUTTON, _game.TextOf("GameRestart/Confirm"));

        _game.Tap("GameRestart/Close");
        // The wait outlasts an ordinary offer's icon, yet the restart icon must still take the tap
        // that follows.
        _game.Run(Config.SHOW_SECS + 1);
        Assert.False(UIRoot.GameRestartScreen.IsScreenShown);

        _game.Tap("Offers/GameRestart");
        _game.RunUntil(() => _game.TextOf("GameRestart/Confirm") == Stringer.OFFER_GAME_RESTART_BUTTON, 3.5f);
        _game.Tap("GameRestart/Confirm");
        _game.RunUntil(() => !UIRoot.GameRestartScreen.IsScreenShown);
    }

    /// <summary>
    /// Progress is derived from money, so the money has to be set before UpdateProgress reads it. A
    /// share of 0.3 means 30% of what the area takes in all, and 1.1 is more than it needs.
    /// </summary>
    private static void SetProgress(float progress)
    {
        GServices.Area.OnNextArea();
        Modeler.Game.Money = GServices.Area.TotalMinInvestMoney * progress;
        GServices.Area.UpdateProgress();
    }

    /// <summary>
    /// Waits for an earlier icon of the same offer to go, so that the tap meets the one raised
    /// here. The pauses give the icon and then the screen time to appear.
    /// </summary>
    private void Open(EOfferId id)
    {
        _game.RunUntil(() => Icons.IsHidden(id));
        EcsUtil.Create(new OfferShowCmd(id));
        _game.Run(1);
        _game.Tap($"Offers/{id}");
        _game.Run(0.5f);
    }

    private void Watch(string screen)
    {
        _game.Tap($"{screen}/Watch");
        _game.WatchAd();
        _game.Step();
    }
}
