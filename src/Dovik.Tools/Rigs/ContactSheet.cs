/*
 * Collects frames of the running scene in one bitmap, cell by cell, and writes it as a PNG. Shoot
 * draws whatever Scene.Current holds at that moment, so the caller stages a pose before each call
 * and clears it after. Save has to come before Dispose, which frees the bitmap.
 */
using SkiaSharp;

namespace Dovik.Tools;

/// <summary>A grid of shots of one part of the stage, saved as one picture.</summary>
internal sealed class ContactSheet(Rect view, float scale, int columns, int rows) : IDisposable
{
    private static readonly Color[] Grounds = [Color.Hex(0x8fd35a), Color.Hex(0x9fd8f5)];
    private static readonly SKFont Font = new(SKTypeface.FromFile(Content.PathOf("fonts/Nunito_900Black.ttf")), 14);

    /// <summary>
    /// A cell is cut to whole pixels before it is multiplied, so the division in Shoot gives back
    /// its exact size.
    /// </summary>
    private readonly SKBitmap _bitmap = new((int)(view.Width * scale) * columns, (int)(view.Height * scale) * rows);

    /// <summary>Draws the running scene into a cell.</summary>
    public void Shoot(int column, int row, string caption)
    {
        var (width, height) = (_bitmap.Width / columns, _bitmap.Height / rows);
        using var canvas = new SKCanvas(_bitmap);
        canvas.Translate(column * width, row * height);
        // Clear keeps to the clip, so painting this cell's ground leaves its neighbours alone.
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Clear(Grounds[(column + row) % Grounds.Length]);

        canvas.Save();
        // The view's corner is in stage units and the canvas in pixels, hence the scale.
        canvas.Translate(-view.X * scale, -view.Y * scale);
        Scene.Current.Draw(canvas, scale);
        canvas.Restore();

        using var ink = new SKPaint();
        canvas.DrawText(caption, 4, Font.Size, SKTextAlign.Left, Font, ink);
    }

    public void Save(string folder, string name)
    {
        using var file = File.Create(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.png"));
        _bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        Console.WriteLine(file.Name);
    }

    public void Dispose() => _bitmap.Dispose();
}
