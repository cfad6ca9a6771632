namespace Dovik.Game.UI;

/// <summary>The coloured part of a bar, which keeps its round ends at any length.</summary>
public sealed class BarFiller : Component
{
    private readonly float _maxWidth;
    private readonly Image _image;

    /// <param name="inset">The gap to the bar's edge on every side.</param>
    public BarFiller(Palette look, float barWidth, float barHeight, float inset)
    {
        var height = barHeight - 2 * inset;
        _maxWidth = barWidth - 2 * inset;
        _image = Kit.Filling(look, height).Pivoted(0, 0.5f).Left();
        this.Sized(0, height).Pivoted(0, 0.5f).Left(inset).Having(new Mask()).With(_image);
    }

    public float Value
    {
        get;
        set
        {
            field = value;
            Node.Size = Node.Size with { X = value * _maxWidth };

            // A filling shorter than its two ends is cut off, not squeezed.
            _image.Node.Size = Node.Size with { X = Math.Max(Node.Size.X, Node.Size.Y) };
        }
    }
}
