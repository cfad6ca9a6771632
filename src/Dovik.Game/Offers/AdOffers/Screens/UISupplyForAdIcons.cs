namespace Dovik.Game.Offers;

/// <summary>The kinds of supply that an ad may give: as cards in two rows, or as one row of tiles.</summary>
public sealed class UISupplyForAdIcons : IElement
{
    private const float Gap = 16;

    private readonly Label _passiveMultText = MultText();
    private readonly Label _tapMultText = MultText();

    public UISupplyForAdIcons(bool hasCards)
    {
        Func<Image, Label, Image> cell = hasCards ? Card : Tile;
        Node = Kit.Grid(columns: hasCards ? 2 : 4, Gap,
            cell(Picture(ESupplyId.UnlimitedHold), Name("HOLD")),
            cell(Picture(ESupplyId.IncomeTapMult).With(_tapMultText), Name("TAP")),
            cell(Picture(ESupplyId.IncomePassiveMult).With(_passiveMultText), Name("PASSIVE")),
            cell(Picture(ESupplyId.Rewind0), Name("REWIND")));
    }

    public Node Node { get; }

    public void SetMultTexts()
    {
        _passiveMultText.Text = Mult(ESupplyId.IncomePassiveMult);
        _tapMultText.Text = Mult(ESupplyId.IncomeTapMult);
    }

    private static string Mult(ESupplyId id) =>
        "x" + Consts.Supplies.All[(int)id].Value.ToString(Stringer.F0, LangService.Culture).SizedPercentInUI(130);

    private static Label MultText() =>
        Kit.Caption(100, Theme.SmallText + 2).Colored(Theme.GoldText).Sized(100, 66).At(42, -38);

    private static Image Picture(ESupplyId id) => Kit.Icon($"supply/{id.ToString().ToLowerInvariant()}", 120);

    private static Label Name(string kind) => Kit.Paragraph(176, 96, Theme.SmallText).Keyed($"OFFER_SUPPLY_{kind}");

    private static Image Card(Image picture, Label name) =>
        Kit.Card((Kit.DialogInside - Gap) / 2, 160).With(picture.Left(30), name.Right(30));

    private static Image Tile(Image picture, Label name) =>
        Kit.Card((Kit.DialogInside - 3 * Gap) / 4, 256).With(picture.Top(22), name.Bottom(12));
}
