using SkiaSharp;

namespace Dovik.Engine.Scenes;

/// <summary>Draws a scene off the screen, as a window of the given width would.</summary>
public static class Screenshots
{
    public static SKBitmap Capture(this Scene scene, int width)
    {
        var scale = width / Scene.Size.X;
        var bitmap = new SKBitmap(width, (int)MathF.Round(Scene.Size.Y * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        scene.Draw(canvas, scale);
        return bitmap;
    }

    public static void SavePng(this Scene scene, string path, int width)
    {
        using var bitmap = scene.Capture(width);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
