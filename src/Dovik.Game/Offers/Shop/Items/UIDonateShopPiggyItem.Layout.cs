/*
 * Lays out the piggy bank card and, over it, a panel of bonuses that starts hidden. The fields are
 * the parts that the other half of the class fills: Init writes the bonus rows, SyncTexts the
 * gold, the picture and the place of the row marker.
 */
namespace Dovik.Game.Offers;

public sealed partial class UIDonateShopPiggyItem
{
    /// <summary>How many bonuses the info has room for.</summary>
    public const int InfoRowsCount = 5;

    private const float Height = 400;
    private const float TextLeft = 400;
    /// <summary>
    /// Rows and marker share this height, and SyncTexts moves the marker in steps of it, so the
    /// three must stay equal.
    /// </summary>
    private const float InfoRowHeight = 62;

    private readonly Image _picture = new Image().Sized(350);
    private readonly Node _fullGO = Kit.Tag(Theme.Alert, Kit.TagText(130, Theme.BodyText).Keyed("PIGGY_FULL"));
    private readonly Label _goldBaseText = Kit.Caption(180, Theme.TitleText).Colored(Theme.GoldText);
    private readonly Label _goldBonusText = Kit.Caption(230, Theme.SmallText);
    private readonly UIDonateButton _donateButton = new(width: 520, ShopKit.ButtonHeight);
    private readonly Image _infoSelectorRT = Kit.Filling(Theme.Gold, InfoRowHeight).Sized(260, InfoRowHeight);
    private readonly Label[] _infoRows = [.. Enumerable.Range(0, InfoRowsCount).Select(_ => InfoRow())];
    private readonly Node _infoGO;

    public UIDonateShopPiggyItem()
    {
        // The whole panel takes the same tap as the info icon, so touching it anywhere closes it.
        // The marker is added before the rows, to lie behind their text.
        _infoGO = Kit.Tappable(OnInfoTap,
            new Image(Plates.Outlined(Theme.Panel, 34)).Fill(),
            Kit.Paragraph(540, 330, 38).Keyed("PIGGY_INFO").Colored(Color.White).Right(100),
            _infoSelectorRT.Left(30),
            Kit.Column(gap: 0, _infoRows).Left(40)).Named("Bonuses").Fill().Inactive().Node;

        // Later children lie on top: the panel covers the card's contents, and the info icon stays
        // above the panel. The rays are taller than the card, so a mask cuts them, inset by
        // InkWidth to spare the outline. Their middle, 310 - 116 = 194, falls close to that of the
        // bank's picture, 20 + 175 = 195.
        this.Sized(ShopKit.Width, Height).With(
            new Image(Plates.Outlined(Theme.Subs, 34)).Fill(),
            Kit.Group(Kit.Picture("rays", 620).Having(new UISpin(secsPerTurn: 30)).Left(-116))
                .Fill(Theme.InkWidth)
                .Having(new Mask()),
            _picture.Left(20),
            _fullGO.Left(20).Top(24),
            Kit.Caption(440, Theme.ButtonText).Keyed("PIGGY_HEAD").Aligned(TextAlign.Left).Left(TextLeft).Top(20),
            Kit.Caption(520, Theme.SmallText).Keyed("PIGGY_DESC").Aligned(TextAlign.Left).Left(TextLeft).Top(94),
            Kit.Well(290, 100).Left(TextLeft).Top(152).With(
                Kit.Icon("gold", 86).Left(14),
                _goldBaseText.Named("Amount").Right(14)),
            _goldBonusText.Left(TextLeft + 300).Top(180),
            _donateButton.Left(TextLeft).Bottom(24),
            _infoGO,
            Kit.Tappable(OnInfoTap, Kit.Icon("info", 76)).Sized(104).Named("Info").Right(4).Top(4));
    }

    private static Label InfoRow() => Kit.Caption(240, Theme.BodyText).Sized(240, InfoRowHeight);
}
