namespace Dovik.Engine.Canvases;

/// <summary>Draws another node and all below it again, in the same place but on this canvas.</summary>
public sealed class Mirror : Graphic
{
    /// <summary>Must not hold the mirror itself.</summary>
    public Node? Source { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Source is { IsActiveInScene: true } && Matrix3x2.Invert(Node.WorldMatrix, out var toLocal))
            Scene.Current.Canvases.DrawCopy(Source, Source.WorldMatrix * toLocal);
    }
}
