using SkiaSharp;

namespace Dovik.Engine.Canvases;

/// <summary>
/// Draws another node and all below it again, where it stands but on this canvas, while that node is active in the
/// scene: live, or as it looked at a take.
/// </summary>
public sealed class Mirror : Graphic
{
    private SKPicture? _copy;
    private float _copyScale;
    private Matrix3x2 _sourceAtTake;

    /// <summary>Must not hold the mirror itself.</summary>
    public Node? Source { get; set; }

    /// <summary>
    /// Keeps the source as it looks now, and stops following its looks until the drop: only where it moves and how
    /// large it grows.
    /// </summary>
    public void Take()
    {
        Drop();
        if (Source is not { IsActiveInScene: true })
            return;

        (_copy, _copyScale) = Scene.Current.Canvases.Record(Source);
        _sourceAtTake = Source.WorldMatrix;
    }

    /// <summary>Goes back to drawing the source live.</summary>
    public void Drop()
    {
        _copy?.Dispose();
        _copy = null;
    }

    protected internal override void Draw(Painter painter)
    {
        // A source that is destroyed or out of the scene stands nowhere, though its matrix would put it in the corner.
        if (Source is not { IsActiveInScene: true } source || !Matrix3x2.Invert(Node.WorldMatrix, out var toLocal))
            return;

        if (_copy == null)
        {
            Scene.Current.Canvases.DrawCopy(source, source.WorldMatrix * toLocal);
            return;
        }

        // A source drawn at no size leaves nothing to place.
        if (!Matrix3x2.Invert(_sourceAtTake, out var fromTake))
            return;

        var outside = painter.Canvas.Save();
        painter.Transform(fromTake * source.WorldMatrix * toLocal);
        painter.Canvas.Scale(1 / _copyScale);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(255 * painter.Alpha)) };
        painter.Canvas.DrawPicture(_copy, paint);
        painter.Canvas.RestoreToCount(outside);
    }
}
