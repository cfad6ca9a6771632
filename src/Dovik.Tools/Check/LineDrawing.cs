/*
 * Reduces a picture to a 160 by 160 map of the pixels that differ from their right or lower
 * neighbour, so that two pictures can be compared by outline. The constructor paints the sprites
 * stretched to fill the square and marks the lines; IsEmpty and IsLike only read that map.
 */
using SkiaSharp;

namespace Dovik.Tools;

/// <summary>Where a picture's colours meet, which stays the same when it is recoloured, moved or scaled.</summary>
internal sealed class LineDrawing
{
    private const int Side = 160;
    private const int MinContrast = 12;
    private const float MinSharedLines = 0.9f;

    private readonly bool[] _isLine = new bool[Side * Side];

    public LineDrawing(IReadOnlyList<Sprite> parts)
    {
        var pixels = Paint([.. parts.Where(part => part.Bounds.Width > 0)]);
        // Stops a row early because the last row has nothing below it. With no pixels the limit is
        // negative, so the map stays empty.
        for (var i = 0; i < pixels.Length - Side; i++)
            _isLine[i] = Differ(pixels[i], pixels[i + 1]) || Differ(pixels[i], pixels[i + Side]);
    }

    public bool IsEmpty => !_isLine.Contains(true);

    public bool IsLike(LineDrawing other)
    {
        var (inBoth, inEither) = (0, 0);
        for (var i = 0; i < _isLine.Length; i++)
        {
            inBoth += _isLine[i] && other._isLine[i] ? 1 : 0;
            inEither += _isLine[i] || other._isLine[i] ? 1 : 0;
        }

        // With 100 pixels marked in either map, 90 must be marked in both. Two empty maps count as
        // alike.
        return inBoth >= inEither * MinSharedLines;
    }

    private static SKColor[] Paint(Sprite[] parts)
    {
        if (parts.Length == 0)
            return [];

        var whole = parts.Select(BoxOf).Aggregate(SKRect.Union);
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Magenta);
        // The translation applies to points before the scale, so it is given in the sprites' own
        // units.
        canvas.Scale(Side / whole.Width, Side / whole.Height);
        canvas.Translate(-whole.Left, -whole.Top);
        foreach (var part in parts)
        {
            using var image = part.Render(Side * 2);
            canvas.DrawImage(image, BoxOf(part), new SKSamplingOptions(SKFilterMode.Linear));
            part.Release();
        }

        return bitmap.Pixels;
    }

    private static SKRect BoxOf(Sprite part) =>
        SKRect.Create(part.Bounds.X, part.Bounds.Y, part.Bounds.Width, part.Bounds.Height);

    private static bool Differ(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > MinContrast;
}
