using SkiaSharp;

namespace Dovik.Engine.Text;

/// <summary>A label's pixels, kept until its text, its look or its resting size on the screen changes.</summary>
internal sealed class TextImage
{
    /// <summary>While a label's scale is animated its pixels are stretched, but never by more than this.</summary>
    private const float MaxStretch = 1.25f;

    private const int DrawsToSettle = 3;
    private const int MaxSide = 4096;

    private CachedPixels? _pixels;
    private TextLook _look;
    private float _imageScale;
    private float _margin;
    private float _lastScale;
    private int _drawsAtScale;

    public void Drop() => _pixels?.Drop();

    public void Draw(Painter painter, TextLayout layout, TextLook look, Vector2 corner, float alpha)
    {
        var toScreen = painter.Canvas.TotalMatrix;
        var scale = Math.Max(
            float.Hypot(toScreen.ScaleX, toScreen.SkewY), float.Hypot(toScreen.SkewX, toScreen.ScaleY));
        _drawsAtScale = AreClose(scale, _lastScale) ? Math.Min(_drawsAtScale + 1, DrawsToSettle) : 0;
        _lastScale = scale;

        // A label that pops in from nothing gets its resting size at once, in place of every size on the way.
        var isSettled = _drawsAtScale == DrawsToSettle;
        var isOutgrown = isSettled ? !AreClose(scale, _imageScale) : scale > _imageScale * MaxStretch;
        if (_pixels is not { IsDropped: false } || look != _look || isOutgrown)
            Rasterise(layout, look, isSettled ? scale : Math.Max(scale, painter.PixelScale), painter.PixelScale);

        _pixels!.MarkDrawn();
        var target = new Rect(corner - new Vector2(_margin), _pixels.Size / _imageScale);
        painter.Draw(_pixels.Image, _pixels.Size, target, Color.White.WithAlpha(alpha), snaps: true);
    }

    private static bool AreClose(float one, float other) => Math.Abs(one - other) <= other * 1e-4f;

    private static int ToPixels(float length) => Math.Clamp((int)MathF.Ceiling(length), 1, MaxSide);

    private void Rasterise(TextLayout layout, TextLook look, float scale, float pixelScale)
    {
        Drop();
        _look = look;
        _imageScale = scale;
        _margin = TextRasteriser.MarginOf(layout, look);
        var size = (layout.Size + new Vector2(2 * _margin)) * scale;
        using var bitmap = new SKBitmap(ToPixels(size.X), ToPixels(size.Y));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.Translate(_margin, _margin);
        TextRasteriser.Draw(canvas, layout, look, pixelScale);
        bitmap.SetImmutable();
        _pixels = new CachedPixels(SKImage.FromBitmap(bitmap));
    }
}
