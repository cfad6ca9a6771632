using SkiaSharp;

namespace Dovik.Tools;

/// <summary>The program's icon, drawn from the game's own art at every size that the three systems ask for.</summary>
internal static class IconSet
{
    public const string Art = "app-icon";

    /// <summary>Windows picks from these for its lists, its task bar and its screens of higher density.</summary>
    public static readonly int[] WindowsSizes = [16, 20, 24, 32, 40, 48, 64, 256];

    /// <summary>The sizes of the freedesktop icon theme that desktops look for first.</summary>
    public static readonly int[] LinuxSizes = [16, 22, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>Beside the program's project, which puts them in its publish folders.</summary>
    public static string Folder => Path.GetFullPath(Path.Combine(Content.Root, "..", "src", "Dovik.Desktop", "Icons"));

    /// <summary>Each file by its path below <see cref="Folder"/>.</summary>
    public static IReadOnlyList<(string Path, byte[] Bytes)> Files()
    {
        var sizes = WindowsSizes.Concat(LinuxSizes).Concat(IcnsFile.Sizes).Distinct();
        var pictures = sizes.ToDictionary(size => size, Render);
        try
        {
            return
            [
                ("dovik.ico", IcoFile.Write(WindowsSizes.Select(size => pictures[size]))),
                ("dovik.icns", IcnsFile.Write(pictures)),
                .. LinuxSizes.Select(size => (LinuxPath(size), Png(pictures[size]))),
            ];
        }
        finally
        {
            foreach (var picture in pictures.Values)
                picture.Dispose();
        }
    }

    public static string LinuxPath(int size) => Path.Combine("hicolor", $"{size}x{size}", "apps", "dovik.png");

    public static byte[] Png(SKBitmap picture) => picture.Encode(SKEncodedImageFormat.Png, 100).ToArray();

    /// <summary>Straight alpha, as the icon formats store it.</summary>
    public static SKBitmap Render(int size)
    {
        using var image = Sprite.Get(Art).Render(size);
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        if (image.Width != size || image.Height != size || !image.ReadPixels(bitmap.Info, bitmap.GetPixels()))
            throw new InvalidOperationException($"art/{Art}.svg is not square");
        return bitmap;
    }
}
