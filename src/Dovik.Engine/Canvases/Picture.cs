namespace Dovik.Engine.Canvases;

/// <summary>A sprite drawn where it stands in its file, for art that shares one stage.</summary>
public sealed class Picture(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite != null)
            painter.Draw(Sprite, Sprite.Bounds, Color, snaps: true);
    }
}
