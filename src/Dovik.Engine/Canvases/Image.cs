namespace Dovik.Engine.Canvases;

/// <summary>
/// A sprite in the node's rectangle, tinted by the colour: stretched if it has a border, else fitted with its shape kept.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Image(string sprite)
        : this(Sprite.Get(sprite))
    {
    }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fills the rectangle even if that changes the sprite's shape.</summary>
    public bool Stretches { get; init; }

    /// <summary>The share of the picture that shows, as in a progress bar.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMode FillMode { get; init; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite == null || FillAmount <= 0)
            return;

        var target = Node.LocalRect;
        if (Sprite.Border == 0 && !Stretches)
        {
            var natural = Sprite.Bounds.Size;
            var size = natural * Math.Min(target.Width / natural.X, target.Height / natural.Y);
            target = new Rect(target.Center - size / 2, size);
        }

        painter.Canvas.Save();
        if (FillAmount < 1)
            FillMode.Clip(painter.Canvas, target, FillAmount);
        painter.Draw(Sprite, target, Color, snaps: true);
        painter.Canvas.Restore();
    }
}
