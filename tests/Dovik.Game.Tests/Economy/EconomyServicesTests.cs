/*
 * Tests the economy's calculations one service or system at a time: passive income, boosts, ad
 * rewards, relocation progress, upgrade prices and restarts. A started game supplies the model and
 * services, but most tests write the model or constants directly, then run a single system or call
 * a service. GServices.Init is called after changes to the model so that the derived values follow
 * it. Expected factors are small numbers that can be checked by hand.
 */
using static Dovik.Game.Tests.Rules;

namespace Dovik.Game.Tests;

public sealed class EconomyServicesTests : IDisposable
{
    private readonly HeadlessGame _game = TestGame.Start();

    private static ModelGame Model => Modeler.Game;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void LongFramePaysItsWholeTicksInOneChangeAndKeepsTheRest()
    {
        // Two and a half seconds hold two whole ticks. They must come as one event worth two
        // payments, and the second run must add nothing, as the half left over is not yet a tick.
        SetTimer<MoneyPassiveTag>(2.5f);

        Run<MoneyPassiveSystem>();
        Run<MoneyPassiveSystem>();

        Assert.Equal([new MoneyChangedEvent(2 * GServices.Income.PassiveFull)], Take<MoneyChangedEvent>());
    }

    /// <summary>
    /// Multiplied, the boosts 2, 3 and 4 give 24. Added up, each contributes what it has above 1: 1
    /// + 1 + 2 + 3 = 7.
    /// </summary>
    [Theory]
    [InlineData(true, 24)]
    [InlineData(false, 7)]
    public void BoostsAndSuppliesMultiplyOrAddUp(bool multiplies, float factor)
    {
        Consts.MONEY.INCOME_MULTIPLY_TEMP_BOOSTS = multiplies;
        Consts.BOOSTS.LONG_PASSIVE_MULT = 2;
        Consts.Supplies.All[(int)ESupplyId.IncomePassiveMult].Value = 3;
        BoostId.Fire.ToModel().CurrMultPassive = 4;
        BoostId.Fire.ToModel().SecsLeft = BoostId.LongPassive.ToModel().SecsLeft = 10;
        ESupplyId.IncomePassiveMult.ToModel().SecsLeft = 10;

        GServices.Init();

        AssertClose(factor * GServices.Income.PassiveUpgraded, GServices.Income.PassiveFull);
        // The boosts raise passive income, so the income from taps must stay at its unboosted
        // value.
        Assert.Equal(GServices.Income.TapUpgraded, GServices.Income.TapFull);
    }

    /// <summary>
    /// The factor runs from 1 to 4 over 3 refusals. Interpolated, one refusal gives 1 + 3 × 1/3 =
    /// 2, and nine stay capped at 4. Without interpolation it jumps, and only past the threshold: 3
    /// refusals still give 1, 4 give 4.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 2)]
    [InlineData(true, 9, 4)]
    [InlineData(false, 3, 1)]
    [InlineData(false, 4, 4)]
    public void RefusedOffersRaiseTheMoneyForAnAd(bool interpolates, int denies, float factor)
    {
        var offers = Consts.OFFERS;
        offers.MONEY_AD_REWARD_K_0 = 1;
        offers.MONEY_AD_REWARD_K_1 = 4;
        offers.MONEY_AD_DENIES_THRESHOLD = 3;
        offers.MONEY_AD_REWARD_INTERPOLATION = interpolates;
        for (var i = 0; i < denies; i++)
            EcsUtil.Create(new OfferResultEvent(EOfferId.MoneyForAd, OfferResultEvent.EResult.Cancel));

        // Misses do not count once a gift has gone untaken.
        EcsUtil.Create(new OfferResultEvent(EOfferId.MoneyForAd, OfferResultEvent.EResult.Miss));
        // One miss comes before the gift and one after. With a single refusal the factor stays 2
        // only if neither is counted.
        EcsUtil.Create(new OfferResultEvent(EOfferId.Gift, OfferResultEvent.EResult.Miss));
        EcsUtil.Create(new OfferResultEvent(EOfferId.MoneyForAd, OfferResultEvent.EResult.Miss));
        Run<OffersDeniesSystem>();

        AssertClose(factor * GServices.Money.GetRewardAd(), GServices.Money.GetRewardAdWithDenieMult());
    }

    /// <summary>
    /// Half the needed sum gives 0.5, and twice the sum is capped at 1. At level 210 progress is
    /// full as well, yet relocation is refused.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 0.5f, false)]
    [InlineData(0, 2, 1, true)]
    [InlineData(210, 2, 1, false)]
    public void MoneyInHandCountsTowardsRelocation(int lvl, float share, float progress, bool canRelocate)
    {
        SetAllLvls(lvl);
        Model.Money = share * GServices.Area.TotalMinInvestMoney;

        GServices.Area.UpdateProgress();

        Assert.Equal((progress, canRelocate), (GServices.Area.Progress, GServices.Area.IsRelocAvailable));
    }

    /// <summary>
    /// With a base of 100 the third level costs 100 + 2 × 50 = 200, and the extra multiplier and
    /// offset play no part. A base of zero selects the other formula, where they do.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 3, 200)]
    [InlineData(0, 2, 1, 15)]
    [InlineData(0, 2, 3, 45)]
    public void UpgradeCostsAreLinearOrGeometric(float costBase, float delta, int lvl, int expected) => Assert.Equal(
        expected,
        UpgradesService.GetUpgradeLvlCost(lvl, costBase, delta, costExtraMult: 5, costExtraOffset: 10));

    [Fact]
    public void OlderSaveGainsMissingUpgradesAndPresentValues()
    {
        // Imitates a save with one upgrade and an outdated value. Init must fill in the missing
        // entries in enum order and replace 99 by a value computed from level 2.
        Model.Upgrades = [new ModelUpgrade { Lvl = 2, Value = 99 }];

        GServices.Init();

        Assert.Equal(Enum.GetValues<EUpgradeId>(), Model.Upgrades.Select(upgrade => upgrade.Id));
        var factor = 1 + 2 * Consts.Upgrades.All[0].ValueDelta;
        AssertClose(factor * GServices.Income.PassiveStable, GServices.Income.PassiveFull);
    }

    /// <summary>
    /// A purchased permanent boost keeps the long boosts alive; together with the no-ads purchase
    /// the fire boost survives as well.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, true, true)]
    public void RestartKeepsWhatWasPaidFor(bool boostForever, bool noAds, bool keepsLongBoost, bool keepsFireboost)
    {
        SetAllLvls(220);
        Model.Money = 1e9f;
        Model.Gold = 70;
        Model.Subs = 5000;
        Model.SubsStage = 8;
        (Model.IsBoostForeverPurchased, Model.IsNoAdsFullPurchased) = (boostForever, noAds);
        EUpgradeId.HoldMax.ToModel().Lvl = 3;
        BoostId.Fire.ToModel().SecsLeft = BoostId.LongTap.ToModel().SecsLeft = 10;

        GServices.Restart.ResetModelToGameRestart();
        // The reset changes the model, and the services have to be initialised again to match it.
        GServices.Init();

        // Money, subscribers and area go back to zero, while gold is kept.
        Assert.Equal((0f, 70, 0f, 0), (Model.Money, Model.Gold, Model.Subs, Model.Area));
        Assert.Equal([EStuffId.Watch, EStuffId.Mic, EStuffId.Light], GServices.Stuffs.GetDefaultLockedStuffsLeft());
        Assert.Equal(3, EUpgradeId.HoldMax.ToModel().Lvl);
        Assert.Equal(keepsLongBoost, BoostId.LongTap.ToModel().IsActive);
        Assert.Equal(keepsFireboost, BoostId.Fire.ToModel().IsActive);
    }
}
