namespace Dovik.Game.UI;

// A label needs a box: it shrinks to fit it, so leave room for longer languages.
public static partial class Kit
{
    /// <summary>Plain ink, for sheets and cards.</summary>
    public static Label Text(float width, float size = Theme.BodyText) => new Label
    {
        FontSize = size,
        MinFontSize = Math.Min(size, Theme.SmallestText),
        Color = Theme.Ink,
        Align = TextAlign.Center,
    }.Sized(width, MathF.Ceiling(size * 1.4f));

    /// <summary>Plain ink on as many lines as fit.</summary>
    public static Label Paragraph(float width, float height, float size = Theme.BodyText)
    {
        var label = Text(width, size).Sized(width, height);
        label.Wraps = true;
        return label;
    }

    /// <summary>White with an ink outline, for anything on colour.</summary>
    public static Label Caption(float width, float size = Theme.ButtonText) => Text(width, size).Outlined();

    extension(Label label)
    {
        /// <summary>Shows the text of a key in the player's language.</summary>
        public Label Keyed(string key) => label.Having(new TranslateItem(key));

        public Label Showing(string text)
        {
            label.Text = text;
            return label;
        }

        public Label Colored(Color color)
        {
            label.Color = color;
            return label;
        }

        public Label Aligned(TextAlign align)
        {
            label.Align = align;
            return label;
        }

        public Label Outlined()
        {
            label.Outline = Theme.Outline;
            return label.Colored(Color.White);
        }
    }
}
