/*
 * Moves offers from CondsUndone to WaitShow once their first flag is set, and loads SecsLeft with
 * the delay to wait.
 */
namespace Dovik.Game.Offers;

/// <summary>Starts the delay of each purchase offer whose conditions have come to hold.</summary>
public sealed class DonateOfferRequestShowSystem : ASystem
{
    private readonly EcsFilter<DonateOfferData> _offers = Filter<DonateOfferData>();
    private readonly EcsFilter<DonateOfferCondChangedEvent> _changesFilter = Filter<DonateOfferCondChangedEvent>();

    public override void Run()
    {
        if (_changesFilter.IsEmpty)
            return;

        foreach (var offer in _offers)
        {
            if (offer.Model is { State: EDonateOfferState.CondsUndone, CondsFlags: [true, ..] } model)
            {
                model.State = EDonateOfferState.WaitShow;
                model.SecsLeft = offer.Data.DelayCondDoneSecs;
            }
        }

        // The events would otherwise stay and have the offers checked again in each run.
        _changesFilter.DestroyAll();
    }
}
