namespace Dovik.Game.Offers;

/// <summary>Ends a purchase offer when it is bought, or when its time has run out.</summary>
public sealed class DonateOfferRequestHideSystem : ARunByTimerSystem
{
    private readonly EcsFilter<DonateOfferData> _offers = Filter<DonateOfferData>();
    private readonly EcsFilter<DonateMadeEvent> _purchases = Filter<DonateMadeEvent>();
    private readonly EcsFilter<AreaChangedEvent> _areaChangedFilter = Filter<AreaChangedEvent>();

    protected override float TimerDelay => 0.5f;

    private static EDonateOfferState Expired =>
        Consts.DONATE.UseLastChance ? EDonateOfferState.LastChanceRequest : EDonateOfferState.Hide;

    public override void Run()
    {
        if (!_areaChangedFilter.IsEmpty)
            return;

        foreach (var purchase in _purchases)
            EndBought(purchase.ProdId);
        base.Run();
    }

    protected override void RunByTimer()
    {
        foreach (var offer in _offers)
        {
            if (offer.Model is not { State: EDonateOfferState.Shown } model)
                continue;

            model.SecsLeft -= TimerDelay;
            if (model.SecsLeft <= 0)
                model.State = Expired;
        }
    }

    // In any state: the time may have run out while the player was paying.
    private void EndBought(string prodId)
    {
        foreach (var offer in _offers)
        {
            if (offer.Data.ProdId == prodId)
                offer.Model?.State = EDonateOfferState.Hide;
        }
    }
}
