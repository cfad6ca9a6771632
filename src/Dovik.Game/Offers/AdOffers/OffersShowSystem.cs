/*
 * Turns each show command into an entity with the live data and a timer, and an OfferShownEvent
 * that brings up the icon. A command is dropped when its offer is already live or its icon has not
 * gone yet. Only a burning fireboost keeps its command until the icon is hidden.
 */
namespace Dovik.Game.Offers;

/// <summary>Makes an offer live when asked to, unless its icon is still on the screen.</summary>
public sealed class OffersShowSystem : ASystem
{
    private readonly EcsFilter<OfferShowCmd> _showCmdsFilter = Filter<OfferShowCmd>();
    private readonly EcsFilter<OfferLiveData> _livesFilter = Filter<OfferLiveData>();

    public override void Run()
    {
        foreach (var cmd in _showCmdsFilter.Entities)
        {
            var id = cmd.Get<OfferShowCmd>().Id;
            if (!IsLive(id))
            {
                if (UIRoot.Main.OffersIconsPanel.IsHidden(id))
                    Show(id);
                else if (IsCountdown(id))
                    continue;
            }

            // The continue above skips this, so a waiting command survives and is tried again in
            // the next Run.
            cmd.Destroy();
        }
    }

    /// <summary>A burning fireboost needs its icon, so that request waits for one that is leaving.</summary>
    private static bool IsCountdown(EOfferId id) => id == EOfferId.Fireboost && BoostId.Fire.ToModel().IsActive;

    private static void Show(EOfferId id)
    {
        // A burning fireboost gets no timeout, as its icon has to last until the boost ends.
        Ecs.Create(new OfferLiveData(id, TimeoutEnabled: !IsCountdown(id))).Set<TimePassedData>();
        Ecs.Create(new OfferShownEvent(id));

        // Only these two offers sell a product; for others, or without a piggy item in the shop
        // data, nothing is logged.
        var prodId = id switch
        {
            EOfferId.PiggyFull => Datas.Donate.GetDataShopItem(EDonateType.Piggy, 0)?.ProdId,
            EOfferId.NoAdsInter => Datas.Donate.NoAdsInter.ProdId,
            _ => null,
        };
        if (prodId != null)
            AnalEventer.LogDonateOfferShown(prodId);
    }

    private bool IsLive(EOfferId id)
    {
        foreach (var live in _livesFilter)
        {
            if (live.Id == id)
                return true;
        }

        return false;
    }
}
