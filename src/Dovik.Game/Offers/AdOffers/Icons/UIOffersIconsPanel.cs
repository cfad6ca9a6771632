/*
 * Holds one icon for each offer it knows and shows or hides it in a column on request. Lookups go
 * through the _offers dictionary, so an id without an icon here, such as ProgressiveGold, makes
 * them throw. The fireboost icon is also told when it is shown or hidden, because it runs a
 * countdown.
 */
namespace Dovik.Game.Offers;

/// <summary>The column of the live ad offers' icons.</summary>
public sealed class UIOffersIconsPanel : AInitableUI
{
    private readonly UIIconsPanel _iconsPanel = new() { SpaceBetween = HudPlan.RowHeight - Kit.HudIconSize };
    private readonly Dictionary<EOfferId, UIOfferIcon> _offers;

    public UIOffersIconsPanel()
    {
        UIOfferIcon[] offers =
        [
            Gift,
            new(EOfferId.MoneyForAd, Heads.ForAd, "money"),
            Fireboost,
            new(EOfferId.GoldForAd, Heads.ForAd, "gold"),
            new(EOfferId.SupplyForAd, Heads.ForAd, "supply"),
            GameRestart,
            new UIOfferIconPiggyFull(),
            new(EOfferId.NoAdsInter, Heads.ForSale, "no-ads"),
            new(EOfferId.NoAdsCumulative, Heads.ForAd, "no-ads"),
        ];
        // ToDictionary throws on a repeated id, so an offer can have only one icon in the list
        // above.
        _offers = offers.ToDictionary(offer => offer.Id);
        this.Sized(Kit.HudIconSize, 0).With(_iconsPanel.With(offers));
    }

    public UIOfferIconGift Gift { get; } = new();

    public UIOfferIconFireboost Fireboost { get; } = new();

    public UIOfferIconGameRestart GameRestart { get; } = new();

    public override void Init()
    {
    }

    public override void Free()
    {
        // Goes through all icons, shown or not, which also stops the fireboost countdown.
        foreach (var id in _offers.Keys)
            HideOfferIcon(id);
    }

    /// <summary>
    /// An icon that is still on its way out is not Hidden yet; OffersShowSystem relies on this.
    /// </summary>
    public bool IsHidden(EOfferId id) => GetBaseIcon(id).State == EIconState.Hidden;

    public UIIcon GetBaseIcon(EOfferId id) => _offers[id].Icon;

    public void ShowOfferIcon(EOfferId id)
    {
        _iconsPanel.ShowIcon(GetBaseIcon(id));
        if (id == EOfferId.Fireboost)
            Fireboost.OnShown();
    }

    public void HideOfferIcon(EOfferId id)
    {
        _iconsPanel.HideIcon(GetBaseIcon(id));
        if (id == EOfferId.Fireboost)
            Fireboost.OnHidden();
    }
}
