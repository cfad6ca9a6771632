/*
 * Applies purchases to the game model and the services. DonateMadeSystem calls GrantPack for
 * starter packs and welcome offers, GrantOffer for other offers, and Grant directly for the rest.
 * GrantOffer also ends in Grant, which picks the effect by product type. Amounts that a screen has
 * promised come from ShownRewards, so that the player receives what was shown.
 */
using static Dovik.Game.Economy.GoldService;

namespace Dovik.Game.Offers;

/// <summary>What each type of product gives.</summary>
internal static class DonateGrants
{
    private static ModelGame Game => Modeler.Game;

    public static void GrantPack(string prodId, DonateReward[] rewards)
    {
        // The random supplies are already drawn in this list, so the loop only has to apply fixed
        // amounts.
        foreach (var (type, count) in ShownRewards.OfPack(prodId, rewards))
            RewardsUtils.ApplyReward(type, count, EEarnSource.DonateGold);
    }

    public static void GrantOffer(DonateOfferAsset offer)
    {
        Grant(offer.Type, offer.Gold, offer.MoneyK, offer.Supply);
        // ShowSubs returns the number kept from the first showing, or sizes and keeps one now if
        // the offer was not shown.
        if (offer.WithSubs)
            GServices.Subs.ChangeSubs(ShownRewards.ShowSubs(offer));
    }

    /// <summary>
    /// The type decides which arguments are used: a Gold product ignores moneyK and supply, and
    /// Piggy or Relocation ignore all three. A type without a case here grants nothing.
    /// </summary>
    public static void Grant(EDonateType type, int gold = 0, float moneyK = 0, ESupplyId supply = default)
    {
        switch (type)
        {
            case EDonateType.Gold:
                GrantGold(gold, EEarnSource.DonateGold);
                break;
            case EDonateType.Money:
                GrantMoney(moneyK);
                break;
            case EDonateType.Pack:
                GrantGold(gold, EEarnSource.DonatePack);
                GrantMoney(moneyK);
                supply.ToModel().Count++;
                break;
            case EDonateType.Piggy:
                BreakPiggy();
                break;
            case EDonateType.NoAdsInters:
                Game.IsNoAdsInterPurchased = true;
                break;
            case EDonateType.NoAdsFull:
                Game.IsNoAdsFullPurchased = true;
                GrantBoostsForever();
                break;
            case EDonateType.BoostForever:
                GrantBoostsForever();
                break;
            case EDonateType.Relocation:
                GrantRestOfArea();
                break;
        }
    }

    /// <summary>
    /// Pays the multiplied amount, whereas BreakPiggy pays its total without this multiplier.
    /// </summary>
    private static void GrantGold(int gold, EEarnSource source) =>
        GServices.Gold.Earn(GServices.Gold.GetMultipliedDonateGold(gold), source);

    private static void GrantMoney(float moneyK) =>
        GServices.Money.Change(GServices.Money.GetMultipliedDonateMoney(moneyK), isReward: true);

    private static void BreakPiggy()
    {
        // The payout comes before the pure gold is reset. Raising the number afterwards gives the
        // next bank more extra gold per fill and moves BonusIndex on until the last multiplier is
        // reached.
        GServices.Gold.Earn(Game.PiggyGoldTotal, EEarnSource.DonatePiggy);
        Game.PiggyGoldPure = Consts.Piggy.IsGoldZeroAfterPurch ? 0 : Consts.Piggy.GoldBase;
        Game.PiggyNumber++;
    }

    private static void GrantBoostsForever()
    {
        Game.IsBoostForeverPurchased = true;
        GServices.Boosts.SendLongBoostActivateCmd(BoostId.LongPassive);
        GServices.Boosts.SendLongBoostActivateCmd(BoostId.LongTap);
    }

    private static void GrantRestOfArea()
    {
        var total = GServices.Area.GetAreaTotalInvestMoney(Game.Area, isMinForAreaChange: false);
        // Counts both the money invested and the money in hand: with a total of 1000, 600 invested
        // and 150 held, 250 is granted. If the two already cover the total, nothing is added.
        var missing = total - (GServices.Area.CurrInvestMoney + Game.Money);
        if (missing > 0)
            GServices.Money.Change(missing, isReward: true);
    }
}
