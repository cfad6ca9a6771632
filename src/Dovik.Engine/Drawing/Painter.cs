using SkiaSharp;

namespace Dovik.Engine.Drawing;

/// <summary>
/// What a graphic draws with. The canvas is in the node's own space, with the origin at its top left.
/// </summary>
public sealed partial class Painter
{
    private const int MaxTints = 256;

    private readonly SKPaint _imagePaint = new();
    private readonly SKPaint _fillPaint = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>Real pixels per canvas unit.</summary>
    public float PixelScale { get; internal set; }

    /// <summary>The node's alpha times that of its ancestors. The drawing methods here apply it.</summary>
    public float Alpha { get; internal set; }

    /// <summary>Draws a sprite where it stands in its file.</summary>
    public void Draw(Sprite sprite, Color tint, bool snaps = false) => Draw(sprite, sprite.Bounds, tint, snaps);

    /// <param name="snaps">Keeps to whole pixels: sharper and much faster, but jerky in slow motion.</param>
    public void Draw(Sprite sprite, Rect target, Color tint, bool snaps = false)
    {
        var bounds = sprite.Bounds;
        if (target.Width <= 0 || target.Height <= 0 || bounds.Width <= 0 || IsHidden(target))
            return;

        if (sprite.Border > 0)
        {
            DrawSliced(sprite.GetRaster(PixelScale, 1), target, tint);
            return;
        }

        var zoom = Math.Max(target.Width / bounds.Width, target.Height / bounds.Height);
        var raster = sprite.GetRaster(PixelScale, zoom);
        Draw(raster.Image, raster.Size, target, tint, snaps);
    }

    public void Fill(Rect target, Color color)
    {
        _fillPaint.Color = color.WithAlpha(color.A * Alpha);
        DrawUncovered(new Patch(null, default, target, Sharp, _fillPaint));
    }

    /// <summary>Turns, scales and moves what is drawn next; restore the canvas to undo it.</summary>
    public void Transform(in Matrix3x2 m) =>
        Canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    internal void Draw(SKImage image, Vector2 size, Rect target, Color tint, bool snaps)
    {
        var patch = new Patch(image, new Rect(Vector2.Zero, size), target, Smooth, PaintFor(tint));
        var toPixels = Canvas.TotalMatrix;
        if (!snaps || !FitsPixels(toPixels, target, size))
        {
            DrawUncovered(patch);
            return;
        }

        Vector2 middle = toPixels.MapPoint(target.Center);
        Canvas.ResetMatrix();
        DrawUncovered(patch with { Target = new Rect(Vector2.Round(middle - size / 2), size), Sampling = Sharp });
        Canvas.SetMatrix(toPixels);
    }

    /// <summary>Neither turned nor scaled, so that one pixel of a picture falls on one pixel of the screen.</summary>
    private bool IsAtRest(in SKMatrix m) =>
        m is { SkewX: 0, SkewY: 0 } && Math.Abs(m.ScaleX - PixelScale) + Math.Abs(m.ScaleY - PixelScale) < 1e-4f;

    /// <summary>A picture at rest may be out by rounding. A scaled one may not, or a pulse would jitter.</summary>
    private bool FitsPixels(in SKMatrix m, Rect target, Vector2 size)
    {
        var misfit = Vector2.Abs(target.Size * new Vector2(m.ScaleX, m.ScaleY) - size);
        return m is { SkewX: 0, SkewY: 0 } && Math.Max(misfit.X, misfit.Y) < (IsAtRest(m) ? 0.6f : 0.02f);
    }

    private SKPaint PaintFor(Color tint)
    {
        _imagePaint.Color = Color.White.WithAlpha(tint.A * Alpha);
        SKColor hue = tint.WithAlpha(1);
        _imagePaint.ColorFilter = hue == SKColors.White ? null : FilterFor(hue);
        return _imagePaint;
    }

    private SKColorFilter FilterFor(SKColor hue)
    {
        if (_tints.TryGetValue(hue, out var filter))
            return filter;

        if (_tints.Count == MaxTints)
            _tints.Clear();
        return _tints[hue] = SKColorFilter.CreateBlendMode(hue, SKBlendMode.Modulate);
    }
}
