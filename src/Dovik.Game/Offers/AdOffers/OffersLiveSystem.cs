/*
 * Ends a live offer by destroying its entity and creating an OfferHiddenEvent, which takes the
 * icon down. Run handles hide commands, then a burnt-out fireboost, then the commands that switch
 * timeouts off, and expiry last, so an offer whose timeout is switched off in this Run can no
 * longer miss. Both kinds of command are destroyed once handled.
 */
namespace Dovik.Game.Offers;

/// <summary>Ends the live offers: on request, with the fireboost, or as a miss when their time is up.</summary>
public sealed class OffersLiveSystem : ASystem
{
    private readonly EcsFilter<OfferLiveData> _livesFilter = Filter<OfferLiveData>().With<TimePassedData>();
    private readonly EcsFilter<OfferHideCmd> _hideCmds = Filter<OfferHideCmd>();
    private readonly EcsFilter<OfferDisableTimeoutCmd> _disableTimeoutCmds = Filter<OfferDisableTimeoutCmd>();
    private readonly EcsFilter<BoostDisactivatedEvent> _boostDisactivatedFilter = Filter<BoostDisactivatedEvent>();

    public override void Run()
    {
        foreach (var cmd in _hideCmds)
            End(cmd.Id);
        _hideCmds.DestroyAll();

        foreach (var ended in _boostDisactivatedFilter)
        {
            if (ended.Id == BoostId.Fire)
                End(EOfferId.Fireboost);
        }

        foreach (var cmd in _disableTimeoutCmds)
            DisableTimeout(cmd.Id);
        _disableTimeoutCmds.DestroyAll();

        foreach (var offer in _livesFilter.Entities)
        {
            var live = offer.Get<OfferLiveData>();
            if (!live.TimeoutEnabled || offer.Get<TimePassedData>().PassedSecs <= Consts.OFFERS.SHOW_SECS)
                continue;

            // Expiry is the only end that reports a result here; a hide command leaves that to its
            // sender.
            Ecs.Create(new OfferResultEvent(live.Id, OfferResultEvent.EResult.Miss));
            End(offer);
        }
    }

    private static void End(Entity offer)
    {
        Ecs.Create(new OfferHiddenEvent(offer.Get<OfferLiveData>().Id));
        offer.Destroy();
    }

    /// <summary>
    /// Changes nothing when no offer with this id is live, so a hide command may come late or
    /// twice.
    /// </summary>
    private void End(EOfferId id)
    {
        foreach (var offer in _livesFilter.Entities)
        {
            if (offer.Get<OfferLiveData>().Id == id)
                End(offer);
        }
    }

    private void DisableTimeout(EOfferId id)
    {
        // The ref makes the write reach the stored component; a copy would lose it.
        foreach (ref var live in _livesFilter)
        {
            if (live.Id == id)
                live.TimeoutEnabled = false;
        }
    }
}
