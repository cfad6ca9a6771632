/*
 * Builds the purchase question once, hidden, and refills it for each product. Show sets the
 * picture, name and price before it makes the dialog visible, so the last product's details are
 * not seen. The answer goes to the two callbacks, and the dialog does not hide itself after either
 * of them.
 */
namespace Dovik.Game.Platform;

/// <summary>The demo store's question. It stands above the game, as a real store's would.</summary>
internal sealed class LocalStoreDialog : Component
{
    private const float ButtonWidth = 396;

    private readonly Image _picture = new Image().Sized(210);
    private readonly Label _name = Kit.Text(500, Theme.ButtonText).Aligned(TextAlign.Left);
    private readonly Label _price = Kit.Text(500, Theme.TitleText).Aligned(TextAlign.Left).Colored(Theme.Gain);

    /// <summary>
    /// With onClose null the dialog gets no close handler of its own, so an answer comes only
    /// through cbCancel or cbBuy.
    /// </summary>
    public LocalStoreDialog(Action cbBuy, Action cbCancel) => this.Fill().OnLayer(UILayer.StandIns).Inactive().With(
        Kit.Darker(),
        Kit.Dialog(Theme.Panel, Kit.Title("STORE_HEAD"), onClose: null,
            Kit.Card(Kit.DialogInside, 260).With(
                _picture.Left(30),
                _name.Left(280).Top(46),
                _price.Named("Price").Left(280).Bottom(46)),
            Kit.Paragraph(Kit.DialogInside, 130).Keyed("STORE_NO_CHARGE"),
            Kit.Row(gap: 28,
                Kit.TextButton(Theme.Neutral, "STORE_CANCEL", cbCancel, ButtonWidth).Named("Cancel"),
                Kit.TextButton(Theme.Buy, "STORE_BUY", cbBuy, ButtonWidth).Named("Buy"))));

    public void Show(EDonateType type, string price)
    {
        _picture.Sprite = Sprite.Get($"pictures/{PictureOf(type)}");
        // EDonateType.NoAdsFull gives STORE_PRODUCT_NOADSFULL. The invariant upper case keeps the
        // key the same under each system language.
        _name.Text = Stringer.GetStr($"STORE_PRODUCT_{type.ToString().ToUpperInvariant()}");
        _price.Text = price;
        SetActive(true);
    }

    /// <summary>
    /// A type without an arm here gets the gift picture instead of an exception.
    /// </summary>
    private static string PictureOf(EDonateType type) => type switch
    {
        EDonateType.Gold => "gold-3",
        EDonateType.Money => "money-3",
        EDonateType.Pack => "pack-1",
        EDonateType.Piggy => "piggy",
        EDonateType.NoAdsInters or EDonateType.NoAdsFull => "no-ads",
        EDonateType.BoostForever => "boost-forever",
        EDonateType.Relocation => "relocation",
        EDonateType.StarterPack => "starter",
        _ => "gift",
    };
}
