namespace Dovik.Engine.Canvases;

/// <summary>
/// A sprite in the node's rectangle, tinted by the colour. One with a border is stretched; any other keeps its shape.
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

    /// <summary>The share of the picture that shows, from the left, as in a progress bar.</summary>
    public float FillAmount { get; set; } = 1;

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
            painter.Canvas.ClipRect(target with { Width = target.Width * FillAmount });
        painter.Draw(Sprite, target, Color, snaps: true);
        painter.Canvas.Restore();
    }
}
