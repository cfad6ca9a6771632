/*
 * Shows one permanent product as a card and sells it through a ProductWatch that lives from Init
 * to Free. When the watch reports the purchase, the card plays its effect and turns into a
 * disabled "owned" one.
 */
namespace Dovik.Game.Offers;

/// <summary>A product that is bought once and kept.</summary>
public sealed class UIDonateSpecialItem : Component
{
    /// <summary>
    /// Two cards and one gap fill the shelf: (960 - 18) / 2 = 471, of which 443 are left inside the
    /// margins.
    /// </summary>
    private static readonly float Width = ShopKit.CardWidth(columns: 2);

    private readonly EDonateType _itemType;
    private readonly UIDonateButton _donateButton = new(ShopKit.Inside(Width), ShopKit.ButtonHeight);
    private ProductWatch? _product;

    public UIDonateSpecialItem(EDonateType itemType, string picture, string descKey)
    {
        _itemType = itemType;
        // The name's text key comes from the enum member, so renaming NoAdsFull would lose
        // STORE_PRODUCT_NOADSFULL.
        var key = itemType.ToString().ToUpperInvariant();
        var texts = Kit.Column(gap: 0,
            Kit.Text(ShopKit.Inside(Width), 46).Keyed($"STORE_PRODUCT_{key}"),
            Kit.Paragraph(ShopKit.Inside(Width), 92, Theme.SmallText).Keyed(descKey).Colored(Theme.Muted));
        var card = ShopKit.Card(Width, tileHeight: 220, Kit.Picture(picture, 206), texts, _donateButton);
        this.Named($"{itemType}").Sized(Width, card.Node.Size.Y).With(card);
    }

    public void Init() =>
        _product = ProductWatch.Selling(_donateButton, Datas.Donate.GetDataShopItem(_itemType, 0)!.ProdId, OnPurchased);

    public void Free() => _product?.Dispose();

    /// <summary>
    /// Also called from outside when another product includes this one, hence no effect is played
    /// here.
    /// </summary>
    public void SetVisualPurchased()
    {
        _donateButton.Button.IsInteractable = false;
        _donateButton.Button.Look = Theme.Disabled;
        _donateButton.SetPriceText(Stringer.GetStr("SHOP_OWNED"));
    }

    private void OnPurchased()
    {
        OfferEffects.FlySpecial(_itemType);
        SetVisualPurchased();
    }
}
