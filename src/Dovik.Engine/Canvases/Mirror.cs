using SkiaSharp;

namespace Dovik.Engine.Canvases;

/// <summary>
/// Draws another node and all below it again, in the same place but on this canvas: live, or as it was at a take.
/// </summary>
public sealed class Mirror : Graphic
{
    private SKPicture? _copy;
    private float _copyScale;

    /// <summary>Must not hold the mirror itself.</summary>
    public Node? Source { get; set; }

    /// <summary>Keeps the source as it looks and stands now, and stops following it until the drop.</summary>
    public void Take()
    {
        Drop();
        if (Source is { IsActiveInScene: true })
            (_copy, _copyScale) = Scene.Current.Canvases.Record(Source);
    }

    public void Drop()
    {
        _copy?.Dispose();
        _copy = null;
    }

    protected internal override void Draw(Painter painter)
    {
        if (!Matrix3x2.Invert(Node.WorldMatrix, out var toLocal))
            return;

        if (_copy == null)
        {
            if (Source is { IsActiveInScene: true })
                Scene.Current.Canvases.DrawCopy(Source, Source.WorldMatrix * toLocal);
            return;
        }

        var outside = painter.Canvas.Save();
        painter.Transform(toLocal);
        painter.Canvas.Scale(1 / _copyScale);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(255 * painter.Alpha)) };
        painter.Canvas.DrawPicture(_copy, paint);
        painter.Canvas.RestoreToCount(outside);
    }
}
