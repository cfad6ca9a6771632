namespace Dovik.Game.Offers;

/// <summary>The parts that the shop's shelves are made of.</summary>
internal static class ShopKit
{
    public const float Width = 960;
    public const float Gap = 18;
    public const float ButtonHeight = 104;

    private const float Margin = 14;

    /// <summary>The width of each of so many cards in a row.</summary>
    public static float CardWidth(int columns) => (Width - Gap * (columns - 1)) / columns;

    public static float Inside(float cardWidth) => cardWidth - 2 * Margin;

    /// <summary>A heading on a rule, with rows of cards below it.</summary>
    public static Node Shelf(Palette look, string key, params IEnumerable<IElement> rows) => Kit.Column(Gap,
    [
        Kit.Group(
            Kit.Patch(Theme.CardRim, 4).Sized(Width, 8),
            Kit.Pill(look, 480, 76).With(Kit.Caption(430, Theme.BodyText).Keyed(key))).Sized(Width, 76),
        .. rows,
    ]);

    /// <summary>A card with a picture on a tile, a text below it and a button at its foot.</summary>
    public static Image Card(float width, float tileHeight, IElement picture, IElement text, IElement foot)
    {
        var column = Kit.Column(gap: 8,
            Kit.Patch(Theme.Tile, 24).Sized(Inside(width), tileHeight).With(picture),
            text,
            foot);
        return Kit.Card(width, column.Size.Y + 2 * Margin).With(column);
    }

    /// <summary>Sticks a discount on a card's corner.</summary>
    public static Node OffTag(Label text) => Kit.Tag(Theme.Alert, text).Right(-4).Top(-8);

    public static void ShowOff(Label text, int percent)
    {
        text.Node.Parent!.SetActive(percent > 0);
        text.Text = Consts.SPECIAL.USE_NEW_OFFS_FORMAT ? $"+{percent}%" : OfferTexts.Off(percent);
    }
}
