using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dovik.Engine.Drawing;

/// <summary>A sprite's pixels at one scale, and what is known of them that makes them cheaper to draw.</summary>
internal sealed class Raster
{
    public Raster(SKPicture picture, Rect bounds, float border, float scale)
    {
        var width = Math.Max(1, (int)MathF.Round(bounds.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(bounds.Height * scale));
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(width / Math.Max(1, bounds.Width), height / Math.Max(1, bounds.Height));
            canvas.Translate(-bounds.X, -bounds.Y);
            canvas.DrawPicture(picture);
        }

        Scale = scale;
        Rim = Math.Min((int)MathF.Ceiling(border * width / bounds.Width), (Math.Min(width, height) - 1) / 2);
        Middle = Rim > 0 ? FlatColorOf(bitmap, Rim) : null;

        // An image that is known to be opaque is copied, where another has to be blended.
        var info = IsOpaque(bitmap) ? bitmap.Info.WithAlphaType(SKAlphaType.Opaque) : bitmap.Info;
        Pixels = new CachedPixels(SKImage.FromPixelCopy(info, bitmap.GetPixels()));
    }

    public CachedPixels Pixels { get; }

    public SKImage Image => Pixels.Image;

    public Vector2 Size => Pixels.Size;

    /// <summary>Pixels per unit of the sprite.</summary>
    public float Scale { get; }

    /// <summary>The sprite's border in pixels.</summary>
    public int Rim { get; }

    /// <summary>The colour inside the rim, if there is only one.</summary>
    public Color? Middle { get; }

    private static bool IsOpaque(SKBitmap bitmap) =>
        !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xfeffffff);

    private static Color? FlatColorOf(SKBitmap bitmap, int rim)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, first) = (bitmap.Width, pixels[rim * bitmap.Width + rim]);
        for (var y = rim; y < bitmap.Height - rim; y++)
        {
            if (pixels.Slice(y * width + rim, width - 2 * rim).ContainsAnyExcept(first))
                return null;
        }

        var color = (SKColorF)bitmap.GetPixel(rim, rim);
        return new Color(color.Red, color.Green, color.Blue, color.Alpha);
    }
}
