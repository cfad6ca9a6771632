namespace Dovik.Engine.Canvases;

/// <summary>A sprite drawn where it stands in its file, for art that shares one stage.</summary>
public sealed class Picture(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The point of the file that lies at the node's top left corner.</summary>
    public Vector2 Origin { get; init; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite != null)
            painter.Draw(Sprite, new Rect(Sprite.Bounds.Corner - Origin, Sprite.Bounds.Size), Color, snaps: true);
    }
}
