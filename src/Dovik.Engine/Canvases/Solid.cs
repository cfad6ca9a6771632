namespace Dovik.Engine.Canvases;

/// <summary>The node's rectangle in one flat colour.</summary>
public sealed class Solid : Graphic
{
    public Solid(Color color) => Color = color;

    protected internal override void Draw(Painter painter) => painter.Fill(Node.LocalRect, Color);
}
