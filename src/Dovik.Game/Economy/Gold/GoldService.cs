namespace Dovik.Game.Economy;

/// <summary>The gold wallet, the size of gold rewards and packs, and the piggy bank's capacity.</summary>
public sealed class GoldService
{
    public GoldService()
    {
        Modeler.Game.PiggyGoldPure = Math.Max(Modeler.Game.PiggyGoldPure, Consts.Piggy.GoldBase);
        UpdatePiggyMax();
    }

    public enum EEarnSource
    {
        Task = 0,
        Ad = 1,
        Gift = 2,
        Bubble = 3,
        DonateGold = 4,
        DonatePiggy = 5,
        DonatePack = 6,
    }

    /// <summary>Every piggy bought makes gold packs and later piggies bigger, up to a limit.</summary>
    private static float PiggiesFactor =>
        1 + Consts.DONATE.GOLD_K_PER_PIGGY_NUMBER
        * MathF.Min(Modeler.Game.PiggyNumber, Consts.DONATE.GOLD_K_PIGGY_COUNT_MAX);

    public void Earn(int delta, EEarnSource source)
    {
        if (delta == 0)
            return;

        Change(delta);
        AnalEventer.LogDtDGoldEarned(delta, source);
    }

    /// <summary>Takes the cost as a negative delta. Whoever spends has checked that there is enough.</summary>
    public void Spend(int delta)
    {
        if (delta != 0)
            Change(delta);
    }

    public int GetReward(bool isForAd)
    {
        var offers = Consts.OFFERS;
        var gold = RewardMath.AtAreaProgress(offers.GOLD_AD_REWARD_MIN_MAX_BY_AREA).RoundToInt();
        if (!isForAd || !offers.GOLD_AD_REWARD_INTERPOLATION)
            return gold;

        var factor = RewardMath.ByDenies(
            offers.GOLD_AD_REWARD_K_0,
            offers.GOLD_AD_REWARD_K_1,
            OffersDeniesSystem.GoldAdDeniesCount,
            offers.GOLD_AD_DENIES_THRESHOLD);
        return (factor * gold).RoundToInt();
    }

    public int GetMultipliedDonateGold(int goldBase) =>
        ((PiggiesFactor + Consts.DONATE.GOLD_K_PER_AREA * Modeler.Game.Area) * goldBase).RoundToInt();

    public void UpdatePiggyMax()
    {
        var (piggy, area) = (Consts.Piggy, Modeler.Game.Area);
        var steps = piggy.IsGoldMaxIncremental ? area * (area + 1) / 2 : area;
        var capacity = piggy.GoldMaxBase + steps * piggy.GoldMaxStepPerArea;
        Modeler.Game.PiggyGoldPureMax = (capacity * PiggiesFactor * EUpgradeId.PiggyMax.ToModel().Value).RoundToInt();
    }

    private static void Change(int delta)
    {
        Modeler.Game.Gold += delta;
        EcsUtil.Create(new GoldChangedEvent(delta));
    }
}
