using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Dovik.Engine.Text;

/// <summary>One font file, ready to shape and to draw.</summary>
public sealed class Typeface
{
    private static readonly Dictionary<string, Typeface> Loaded = [];

    private Typeface(string file)
    {
        var outlines = SKTypeface.FromFile(Content.PathOf(file))
            ?? throw new ContentException(file, null, "the font is missing or damaged");
        using var blob = outlines.OpenStream().ToHarfBuzzBlob();
        using var face = new Face(blob, 0);
        UnitsPerEm = face.UnitsPerEm;
        Shaping = new Font(face);
        Shaping.SetScale(UnitsPerEm, UnitsPerEm);

        // Hinting would bend glyphs differently at each window size, and widths would no longer match the layout.
        Drawing = new SKFont(outlines) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
    }

    internal int UnitsPerEm { get; }

    internal Font Shaping { get; }

    internal SKFont Drawing { get; }

    /// <summary>The font in a file of the content. It is read once and kept.</summary>
    public static Typeface Get(string file) => Loaded.GetValueOrDefault(file) ?? (Loaded[file] = new Typeface(file));

    public bool Has(int codePoint) => Shaping.TryGetNominalGlyph(codePoint, out _);
}
