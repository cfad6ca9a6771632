namespace Dovik.Engine.Canvases;

/// <summary>Something that is drawn: after its node's ancestors and before its children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    protected internal abstract void Draw(Painter painter);
}
