namespace Dovik.Game.UI;

/// <summary>The frame that every row of the boosters screen shares: a card with an icon and a name.</summary>
public static class BoosterCard
{
    public const float InfoLeft = 214;
    public const float InfoWidth = 500;
    public const float ButtonWidth = 240;
    public const float ButtonGap = 18;

    private const float Width = 984;

    public static T AsBoosterCard<T>(this T row, float height, Image icon, Label name)
        where T : IElement => row.Sized(Width, height).With(
            Kit.Card(Width, height),
            Kit.Patch(Theme.Tile).Sized(180, height - 32).Left(16).With(icon.Sized(156)),
            name.Left(InfoLeft).Top(10));

    public static Label Name() => Kit.Text(InfoWidth, 46).Aligned(TextAlign.Left);

    public static Label Info(float height) =>
        Kit.Paragraph(InfoWidth, height, 34).Colored(Theme.Muted).Aligned(TextAlign.Left).Named("Info");

    /// <summary>A short text on a pill at the foot of the icon.</summary>
    public static Image Tag(Palette look, Label text) => Kit.Pill(look, 172, 54).Left(20).Bottom(8).With(text);
}
