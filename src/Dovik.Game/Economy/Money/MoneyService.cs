namespace Dovik.Game.Economy;

/// <summary>The money wallet, and the size of every money reward.</summary>
public sealed class MoneyService
{
    /// <summary>Adds money, or takes it. Whoever spends has checked that there is enough.</summary>
    public void Change(float delta, bool isReward)
    {
        if (delta == 0)
            return;

        Modeler.Game.Money += delta;
        EcsUtil.Create(new MoneyChangedEvent(delta, isReward));
    }

    /// <summary>The amount that all money rewards are multiples of.</summary>
    public float GetReward(bool isAd)
    {
        var money = Consts.MONEY;
        return money.REWARD_USE_PASSIVE_INCOME_SECS
            ? GServices.Income.PassiveStable * money.REWARD_PASSIVE_INCOME_SECS_BASE
            : RewardMath.AtAreaProgress(isAd ? money.REWARD_AD_MIN_MAX_BY_AREA : money.REWARD_ALL_MIN_MAX_BY_AREA);
    }

    public float GetRewardAd() => GetReward(isAd: true) * EUpgradeId.AdMoneyReward.ToModel().Value;

    /// <summary>The money for an ad, sweetened for a player who has been letting such offers pass.</summary>
    public float GetRewardAdWithDenieMult()
    {
        var offers = Consts.OFFERS;
        var (from, to) = (offers.MONEY_AD_REWARD_K_0, offers.MONEY_AD_REWARD_K_1);
        var (denies, threshold) = (OffersDeniesSystem.MoneyAdDeniesCount, offers.MONEY_AD_DENIES_THRESHOLD);
        if (offers.MONEY_AD_REWARD_INTERPOLATION)
            return RewardMath.ByDenies(from, to, denies, threshold) * GetRewardAd();

        return (denies > threshold ? to : from) * GetRewardAd();
    }

    public float GetRewardForAreaChange(int nextArea) =>
        GServices.StuffsProg.GetLvlCost(nextArea * Consts.AREA.LVLS_IN_AREA + 1)
        * Consts.AREA.REWARD_AREA_CHANGE_MINCOSTS_COUNTS.ByIndexOrLast(nextArea);

    public float GetMultipliedDonateMoney(float moneyK) => GServices.Area.TotalMinInvestMoney * moneyK;

    /// <summary>The least that an ad pays: a few levels of the stuff that lags furthest behind.</summary>
    public float GetMinReward()
    {
        var lvl = GServices.Stuffs.GetStuffWithLowestLvl().Lvl;
        return GServices.StuffsProg.GetLvlsCost(lvl, lvl + Consts.OFFERS.MONEY_AD_REWARD_STUFF_LVL_COUNT);
    }
}
