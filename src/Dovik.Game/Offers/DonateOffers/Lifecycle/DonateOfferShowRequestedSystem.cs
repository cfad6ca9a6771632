/*
 * Takes half a second off each waiting offer at every tick, and shows it once its delay is over,
 * no screen is open and the panel has a free icon.
 */
namespace Dovik.Game.Offers;

/// <summary>Runs the purchase offers' delays down, and opens a due offer when nothing else is shown.</summary>
public sealed class DonateOfferShowRequestedSystem : ARunByTimerSystem
{
    private readonly EcsFilter<DonateOfferData> _offers = Filter<DonateOfferData>();

    protected override float TimerDelay => 0.5f;

    protected override void RunByTimer()
    {
        foreach (var offer in _offers)
        {
            if (offer.Model is not { State: EDonateOfferState.WaitShow } model)
                continue;

            model.SecsLeft -= TimerDelay;
            // A blocked offer stays in WaitShow and is tried again at the next tick.
            if (model.SecsLeft <= 0 && !UIRoot.Screener.IsAnyShown && UIRoot.Main.LongIconsPanel.HasFreeDonateOfferIcon)
                Show(offer, model);
        }
    }

    private static void Show(DonateOfferData offer, ModelDonateOffer model)
    {
        model.State = EDonateOfferState.Shown;
        // From here SecsLeft is the time on sale, set before the tap opens the screen that
        // displays it.
        model.SecsLeft = offer.Data.DurationSecs;
        UIRoot.Main.LongIconsPanel.ShowDonateOfferIcon(offer.Data.ProdId)!.OnTap();
        Ecs.Create(new DonateOfferShownEvent(offer.IndexOnArea));
    }
}
