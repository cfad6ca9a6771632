/*
 * Sells the two permanent products, no-ads and boost-forever, as cards side by side. Init starts
 * the purchase watches and Free ends them. A purchase merely greys out a card; what is hidden is
 * decided in OnScreenShown, from the saved purchase flags.
 */
namespace Dovik.Game.Offers;

/// <summary>The shelf of what is bought for ever. What the player owns is gone from it at the next visit.</summary>
public sealed class UIDonateSpecialGroup : Component, IScreenListener
{
    private readonly UIDonateSpecialItem _noAds = new(EDonateType.NoAdsFull, "no-ads", "SHOP_NOADSFULL_DESC");
    private readonly UIDonateSpecialItem _boostForever =
        new(EDonateType.BoostForever, "boost-forever", "SHOP_BOOSTFOREVER_DESC");
    private readonly UIVerticalList _list;
    private List<ProductWatch> _includingBoosts = [];

    public UIDonateSpecialGroup(UIVerticalList list)
    {
        _list = list;
        var shelf = ShopKit.Shelf(Theme.Neutral, "SHOP_SPECIALS", Kit.Row(ShopKit.Gap, _noAds, _boostForever));
        this.Sized(ShopKit.Width, shelf.Size.Y).With(shelf);
    }

    public void Init()
    {
        _noAds.Init();
        _boostForever.Init();
        var ids = DonateIdsHolder.GetIds(EDonateType.NoAdsFull);
        // A no-ads purchase also marks the boost card as owned, so that the boost can't be bought
        // on top of it while the shelf is still on screen.
        _includingBoosts = [.. ids.Select(id => new ProductWatch(id, _boostForever.SetVisualPurchased))];
    }

    public void Free()
    {
        _noAds.Free();
        _boostForever.Free();
        _includingBoosts.ForEach(product => product.Dispose());
    }

    public void OnScreenShown()
    {
        _boostForever.SetActive(!Modeler.Game.IsBoostForeverPurchased);
        // No-ads hides the whole shelf, boost card included. The list is laid out last, to take in
        // both changes.
        SetActive(!Modeler.Game.IsNoAdsFullPurchased);
        _list.UpdatePosesAndSizes();
    }

    public void OnScreenClosed()
    {
    }
}
