namespace Dovik.Game.UI;

/// <summary>The colours of one kind of surface: a gradient, and the darker lip that a button stands on.</summary>
public sealed record Palette(Color Top, Color Bottom, Color Lip)
{
    public Palette(uint top, uint bottom, uint lip)
        : this(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip))
    {
    }

    public static Palette Flat(Color color) => new(color, color, color);
}
