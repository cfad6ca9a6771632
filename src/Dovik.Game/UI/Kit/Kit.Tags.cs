namespace Dovik.Game.UI;

public static partial class Kit
{
    /// <summary>A small sticker, for a discount or a word such as "Full".</summary>
    public static Node Tag(Palette look, Label text) =>
        Pill(look, text.Node.Size.X + 24, text.Node.Size.Y + 10).With(text).Node;

    public static Label TagText(float width = 120, float size = 36) => Caption(width, size);
}
