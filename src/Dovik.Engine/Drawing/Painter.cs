using SkiaSharp;

namespace Dovik.Engine.Drawing;

/// <summary>What a graphic draws with. The canvas is in the node's own space, with the origin at its top left.</summary>
public sealed class Painter
{
    private const int MaxTints = 256;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _imagePaint = new();
    private readonly SKPaint _fillPaint = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>Real pixels per canvas unit.</summary>
    public float PixelScale { get; internal set; }

    /// <summary>The node's alpha times that of its ancestors. The drawing methods here apply it.</summary>
    public float Alpha { get; internal set; }

    /// <summary>Draws a sprite where it stands in its file.</summary>
    public void Draw(Sprite sprite, Color tint) => Draw(sprite, sprite.Bounds, tint);

    public void Draw(Sprite sprite, Rect target, Color tint)
    {
        var bounds = sprite.Bounds;
        if (target.Width <= 0 || target.Height <= 0 || bounds.Width <= 0)
            return;

        if (sprite.Border > 0)
        {
            DrawSliced(sprite, target, tint);
            return;
        }

        var zoom = Math.Max(target.Width / bounds.Width, target.Height / bounds.Height);
        Draw(sprite.GetImage(PixelScale, zoom), target, tint);
    }

    public void Draw(SKImage image, Rect target, Color tint) => Canvas.DrawImage(image, target, Smooth, PaintFor(tint));

    public void Fill(Rect target, Color color)
    {
        _fillPaint.Color = color.WithAlpha(color.A * Alpha);
        Canvas.DrawRect(target, _fillPaint);
    }

    /// <summary>Turns, scales and moves what is drawn next; restore the canvas to undo it.</summary>
    public void Transform(in Matrix3x2 m) =>
        Canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private void DrawSliced(Sprite sprite, Rect target, Color tint)
    {
        var image = sprite.GetImage(PixelScale, 1);
        var scale = image.Width / sprite.Bounds.Width;
        var rim = Math.Min((int)MathF.Ceiling(sprite.Border * scale), (Math.Min(image.Width, image.Height) - 1) / 2);

        // The rim keeps its size in image pixels, so the slices are laid out in pixels too.
        Canvas.Save();
        Canvas.Scale(1 / scale);
        Canvas.DrawImageNinePatch(
            image,
            new SKRectI(rim, rim, image.Width - rim, image.Height - rim),
            new Rect(target.Corner * scale, target.Size * scale),
            SKFilterMode.Linear,
            PaintFor(tint));
        Canvas.Restore();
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
