/*
 * Adds each purchase to the totals of gold and money, reports it, and reports the offers shown.
 */
namespace Dovik.Game.Analytics;

public sealed class AnalDonateSystem : AAnalSystem
{
    private readonly EcsFilter<DonateMadeEvent> _purchases = Filter<DonateMadeEvent>();
    private readonly EcsFilter<DonateOfferShownEvent> _shown = Filter<DonateOfferShownEvent>();

    public override void Run()
    {
        foreach (var purchase in _purchases)
        {
            Counters.GoldPurchasedTotal += purchase.Gold;
            // AnalRestartSystem takes differences of this total to find what was paid between
            // restarts.
            Counters.DonatedCurrencyTotal += purchase.Price;
            AnalEventer.LogDonateAction(
                purchase.ProdId, AnalEventer.EDonateAction.Done, AnalyticsUtil.GetPassedMins(), Modeler.Game.Area);
            // A piggy purchase gets a second report, with its gold rounded down to tens: 1234
            // becomes 1230.
            if (DonateIdsHolder.GetType(purchase.ProdId) == EDonateType.Piggy)
                AnalEventer.LogPiggyPurchased(Modeler.Game.PiggyNumber, purchase.Gold / 10 * 10);
        }

        foreach (var offer in _shown)
        {
            // The event gives an index into the current area's offer list, so the product is
            // looked up there.
            var offers = Datas.Donate.OffersAreasMaps[Modeler.Game.Area].All;
            AnalEventer.LogDonateOfferShown(offers[offer.IndexOnArea].ProdId);
        }
    }
}
