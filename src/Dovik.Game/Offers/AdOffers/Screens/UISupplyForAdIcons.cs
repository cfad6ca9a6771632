/*
 * Builds a grid of four supply pictures with names, in one of two layouts chosen at construction.
 * The constructor only arranges empty images and labels; SetIcons and SetMultTexts fill them later
 * from the game data, so both must be called before the grid is shown. Two of the pictures also
 * carry a multiplier label, since those supplies have a value to tell.
 */
namespace Dovik.Game.Offers;

/// <summary>The kinds of supply that an ad may give: as cards in two rows, or as one row of tiles.</summary>
public sealed class UISupplyForAdIcons : IElement
{
    private const float Gap = 16;

    private readonly Image _holdIcon = Picture();
    private readonly Image _tapIcon = Picture();
    private readonly Image _passiveIcon = Picture();
    private readonly Image _rewindIcon = Picture();
    private readonly Label _passiveMultText = MultText();
    private readonly Label _tapMultText = MultText();

    public UISupplyForAdIcons(bool hasCards)
    {
        // Both layouts share the same pictures and names, and differ only in the function that
        // frames them and in the number of columns.
        Func<Image, Label, Image> cell = hasCards ? Card : Tile;
        Node = Kit.Grid(columns: hasCards ? 2 : 4, Gap,
            cell(_holdIcon, Name("OFFER_SUPPLY_HOLD")),
            cell(_tapIcon.With(_tapMultText), Name("OFFER_SUPPLY_TAP")),
            cell(_passiveIcon.With(_passiveMultText), Name("OFFER_SUPPLY_PASSIVE")),
            cell(_rewindIcon, Name("OFFER_SUPPLY_REWIND")));
    }

    public Node Node { get; }

    public void SetIcons()
    {
        // The icon list is indexed by the number of the enum member, so its order must follow
        // ESupplyId.
        _holdIcon.Sprite = Datas.Supplies.Icons[(int)ESupplyId.UnlimitedHold];
        _tapIcon.Sprite = Datas.Supplies.Icons[(int)ESupplyId.IncomeTapMult];
        _passiveIcon.Sprite = Datas.Supplies.Icons[(int)ESupplyId.IncomePassiveMult];
        // The rewind has a sprite of its own, outside the indexed list.
        _rewindIcon.Sprite = Datas.Supplies.RewindForAdIcon;
    }

    public void SetMultTexts()
    {
        _passiveMultText.Text = Mult(ESupplyId.IncomePassiveMult);
        _tapMultText.Text = Mult(ESupplyId.IncomeTapMult);
    }

    private static string Mult(ESupplyId id) => OfferTexts.Mult(Consts.Supplies.All[(int)id].Value);

    private static Label MultText() =>
        Kit.Caption(100, Theme.SmallText + 2).Colored(Theme.GoldText).Sized(100, 66).At(42, -38);

    private static Image Picture() => new Image().Sized(120);

    private static Label Name(string key) => Kit.Paragraph(176, 96, Theme.SmallText).Keyed(key);

    /// <summary>
    /// Two cards share a row with one gap between them: an inner width of 616 would give (616 - 16)
    /// / 2 = 300 each.
    /// </summary>
    private static Image Card(Image picture, Label name) =>
        Kit.Card((Kit.DialogInside - Gap) / 2, 160).With(picture.Left(30), name.Right(30));

    /// <summary>
    /// Four tiles leave three gaps: an inner width of 616 would give (616 - 48) / 4 = 142 each.
    /// </summary>
    private static Image Tile(Image picture, Label name) =>
        Kit.Card((Kit.DialogInside - 3 * Gap) / 4, 256).With(picture.Top(22), name.Bottom(12));
}
