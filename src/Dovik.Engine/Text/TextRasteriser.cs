/*
 * Paints a TextLayout that has been arranged, in layers: the dropped outline, the outline, the
 * letters, then the sprites. DrawLetters makes one pass per layer and cuts the glyphs into runs
 * that share face, style and baseline, so that each run is a single text blob. Paint, Blobs and
 * the typefaces' fonts are shared and set anew for each run, so two calls must not overlap.
 * MarginOf tells the caller how much room to leave around the block.
 */
using SkiaSharp;

namespace Dovik.Engine.Text;

/// <summary>
/// TextImage compares looks by value to decide whether to paint again. Dilation thickens the
/// letters on each side, as a share of the font size.
/// </summary>
internal readonly record struct TextLook(SKColor Color, TextOutline? Outline, float Dilation);

/// <summary>Paints laid-out text. Skia caches the glyphs, so a changing number costs a few blits.</summary>
internal static class TextRasteriser
{
    /// <summary>
    /// Height above the baseline, in font sizes, at which a sprite is centred.
    /// </summary>
    private const float CapMiddle = 0.35f;
    private const float UnderlineDepth = 0.1f;
    private const float UnderlineThickness = 0.07f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKTextBlobBuilder Blobs = new();
    private static readonly SKPaint Paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>How far paint can reach beyond the text block: accents, overhanging letters and the outline.</summary>
    public static float MarginOf(TextLayout layout, TextLook look)
    {
        var size = 0f;
        foreach (ref readonly var glyph in layout.Glyphs)
            size = Math.Max(size, glyph.Style.Size);
        // Half the stroke lies outside the letter's edge. Width 0.2 and Drop 0.05 without dilation
        // give 0.25 with the base share, or 5 at size 20.
        var outline = look.Outline is null ? 0 : look.Outline.Width / 2 + look.Outline.Drop;
        return size * layout.Scale * (0.1f + look.Dilation + outline);
    }

    public static void Draw(SKCanvas canvas, TextLayout layout, TextLook look, float pixelScale)
    {
        // The whole outline goes down first, or it would bite into the letters of the run before.
        if (look.Outline is { } outline)
        {
            // A stroke straddles the edge, so growing each side by Dilation takes twice that
            // width.
            var stroke = outline.Width + 2 * look.Dilation;
            // The dropped stroke goes first so that the one in place covers it.
            if (outline.Drop != 0)
                DrawLetters(canvas, layout, outline.Color, stroke, outline.Drop, usesTagColors: false);
            DrawLetters(canvas, layout, outline.Color, stroke, drop: 0, usesTagColors: false);
        }

        DrawLetters(canvas, layout, look.Color, 2 * look.Dilation, drop: 0, usesTagColors: true);
        foreach (ref readonly var glyph in layout.Glyphs)
        {
            if (glyph.Sprite is not null)
                DrawSprite(canvas, glyph.Sprite, glyph.Position, glyph.Style.Size * layout.Scale, pixelScale);
        }
    }

    private static void DrawLetters(
        SKCanvas canvas, TextLayout layout, SKColor color, float stroke, float drop, bool usesTagColors)
    {
        for (ReadOnlySpan<Glyph> rest = layout.Glyphs; !rest.IsEmpty;)
        {
            var run = rest[..RunLength(rest)];
            rest = rest[run.Length..];
            // Sprites have no face and are painted later by Draw; line breaks have nothing to
            // paint.
            if (run[0].Face is not { } face || run[0].Kind == GlyphKind.NewLine)
                continue;

            var size = run[0].Style.Size * layout.Scale;
            // A tag's colour beats the label's in the letter pass, while outlines keep one colour
            // throughout.
            Paint.Color = usesTagColors ? run[0].Style.Color ?? color : color;
            Paint.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            Paint.StrokeWidth = stroke * size;
            // The font belongs to the typeface and serves other sizes too, so the size must be set
            // before DrawRun hands it to the blob builder.
            face.Drawing.Size = size;
            DrawRun(canvas, run, face, layout.Scale, drop * size);
            if (run[0].Style.IsUnderlined)
                Underline(canvas, run, layout.Scale, drop);
        }
    }

    /// <summary>
    /// Needs at least one glyph. The result is at least 1, which keeps the loop in DrawLetters
    /// moving.
    /// </summary>
    private static int RunLength(ReadOnlySpan<Glyph> glyphs)
    {
        var length = 1;
        while (length < glyphs.Length && SharesRun(glyphs[0], glyphs[length]))
            length++;
        return length;
    }

    /// <summary>
    /// Equal styles mean that the first glyph can speak for the run's size, colour and underline.
    /// </summary>
    private static bool SharesRun(in Glyph first, in Glyph next) =>
        first.Face == next.Face && first.Style == next.Style && first.Position.Y == next.Position.Y
        && next.Kind != GlyphKind.NewLine;

    private static void DrawRun(SKCanvas canvas, ReadOnlySpan<Glyph> run, Typeface face, float scale, float y)
    {
        var buffer = Blobs.AllocateRawPositionedRun(face.Drawing, run.Length);
        for (var i = 0; i < run.Length; i++)
        {
            // Position is already scaled by the layout, but Offset is still at full scale.
            var at = run[i].Position + run[i].Offset * scale;
            buffer.Glyphs[i] = run[i].Id;
            buffer.Positions[i] = new SKPoint(at.X, at.Y);
        }

        using var blob = Blobs.Build();
        canvas.DrawText(blob, 0, y, Paint);
    }

    private static void Underline(SKCanvas canvas, ReadOnlySpan<Glyph> run, float scale, float drop)
    {
        // The line stops at the last visible glyph, though one glyph is kept even if it is blank.
        while (run.Length > 1 && run[^1].IsBlank)
            run = run[..^1];
        var (start, size) = (run[0].Position, run[0].Style.Size * scale);
        var width = run[^1].Position.X + run[^1].Advance * scale - start.X;
        // Uses the colour and stroke that DrawLetters has just set, so the underline gets an
        // outline like the letters.
        canvas.DrawRect(start.X, start.Y + (UnderlineDepth + drop) * size, width, UnderlineThickness * size, Paint);
    }

    private static void DrawSprite(SKCanvas canvas, Sprite sprite, Vector2 pen, float fontSize, float pixelScale)
    {
        var side = fontSize * Shaper.SpriteSize;
        // The longer side fills the box: at size 20 the side is 23, and a 64 by 32 sprite becomes
        // 23 by 11.5.
        var fit = side / Math.Max(sprite.Bounds.Width, sprite.Bounds.Height);
        var size = sprite.Bounds.Size * fit;
        var middle = pen + new Vector2(side / 2, -CapMiddle * fontSize);
        // The two scales multiply to the canvas pixels per unit of the sprite, so the canvas must
        // be scaled before Draw is called.
        var image = sprite.GetRaster(pixelScale, fit * canvas.TotalMatrix.ScaleX / pixelScale, isExact: true).Image;
        canvas.DrawImage(image, new Rect(middle - size / 2, size), Smooth);
    }
}
