using SkiaSharp;

namespace Dovik.Engine.Drawing;

// Sprites with a border: the corners keep their size, and what lies between them stretches.
public sealed partial class Painter
{
    /// <summary>Below this many pixels inside the rim, nine calls cost more than they save.</summary>
    private const int LeastAreaToSlice = 4000;

    private static (float Start, float Length) Slice(int index, float start, float length, int rim) => index switch
    {
        0 => (start, rim),
        1 => (start + rim, length - 2 * rim),
        _ => (start + length - rim, rim),
    };

    private static Rect Cell(Rect whole, int column, int row, int rim)
    {
        var (x, width) = Slice(column, whole.X, whole.Width, rim);
        var (y, height) = Slice(row, whole.Y, whole.Height, rim);
        return new Rect(x, y, width, height);
    }

    private void DrawSliced(Raster raster, Rect target, Color tint)
    {
        var toPixels = Canvas.TotalMatrix;
        var pixels = SKRectI.Round(toPixels.MapRect(target));
        var place = new Rect(pixels.Left, pixels.Top, pixels.Width, pixels.Height);
        var inside = Vector2.Max(Vector2.Zero, place.Grown(-raster.Rim).Size);
        if (IsAtRest(toPixels) && raster.Scale == PixelScale && inside.X * inside.Y >= LeastAreaToSlice)
        {
            Canvas.ResetMatrix();
            DrawCells(raster, place, tint);
        }
        else
        {
            // The rim keeps its size in image pixels, so the slices are laid out in pixels too.
            var middle = SKRectI.Round(new Rect(Vector2.Zero, raster.Size).Grown(-raster.Rim));
            var scaled = new Rect(target.Corner * raster.Scale, target.Size * raster.Scale);
            Canvas.Scale(1 / raster.Scale);
            Canvas.DrawImageNinePatch(raster.Image, middle, scaled, SKFilterMode.Linear, PaintFor(tint));
        }

        Canvas.SetMatrix(toPixels);
    }

    private void DrawCells(Raster raster, Rect place, Color tint)
    {
        var (whole, paint) = (new Rect(Vector2.Zero, raster.Size), PaintFor(tint));
        for (var row = 0; row < 3; row++)
        {
            // Only a gradient, which runs downwards, needs smoothing as it stretches.
            var sampling = row == 1 && raster.Middle == null ? Smooth : Sharp;
            for (var column = 0; column < 3; column++)
            {
                var (source, target) = (Cell(whole, column, row, raster.Rim), Cell(place, column, row, raster.Rim));
                if ((row, column) != (1, 1) || raster.Middle == null)
                    DrawUncovered(new Patch(raster.Image, source, target, sampling, paint));
            }
        }

        if (raster.Middle is var (r, g, b, a))
            Fill(place.Grown(-raster.Rim), new Color(r * tint.R, g * tint.G, b * tint.B, a * tint.A));
    }
}
