namespace Dovik.Game.Device;

/// <summary>What the tools are made of. They are not translated: some show before a language is chosen.</summary>
public static class QAKit
{
    public const float ButtonHeight = 104;
    public const float Gap = 16;
    public const float HalfWidth = (Kit.DialogInside - Gap) / 2;

    public static UIButtonExtended Button(
        string name, string text, Action onTap, Palette? look = null, float width = HalfWidth) =>
        Kit.Button(look ?? Theme.Neutral, onTap, Kit.Caption(width - 36, Theme.BodyText).Showing(text))
            .Sized(width, ButtonHeight)
            .Named(name);

    /// <summary>Buttons, two in a row.</summary>
    public static Node Buttons(params IEnumerable<IElement> buttons) => Kit.Grid(columns: 2, Gap, buttons);

    public static Label Note(string text) =>
        Kit.Text(Kit.DialogInside, Theme.SmallText).Colored(Theme.Muted).Showing(text);
}
