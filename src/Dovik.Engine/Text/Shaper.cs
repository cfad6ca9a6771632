/*
 * Turns a label's text into a flat list of glyphs, each with a kind, a style and an advance at
 * full scale. Shape empties the caller's list, then walks the spans from Markup, or takes verbatim
 * text as one span. Text is cut where the typeface changes, and HarfBuzz shapes each piece. The
 * shared static Buffer means that calls must not overlap. Line breaks and positions are left to
 * TextLayout.
 */
using System.Globalization;
using System.Text;
using Buffer = HarfBuzzSharp.Buffer;

namespace Dovik.Engine.Text;

/// <summary>Turns marked-up text into one unbroken row of glyphs.</summary>
internal static class Shaper
{
    /// <summary>The side of an inline sprite's box, in font sizes.</summary>
    public const float SpriteSize = 1.15f;

    /// <summary>Keeps the outline of the next letter off a sprite.</summary>
    private const float SpriteGap = 0.14f;

    private static readonly Markup Markup = new();
    private static readonly Buffer Buffer = new();

    public static void Shape(string text, float fontSize, bool isVerbatim, List<Glyph> glyphs)
    {
        glyphs.Clear();
        if (isVerbatim)
        {
            AddText(text, default(TextStyle) with { Size = fontSize }, glyphs);
            return;
        }

        foreach (var span in Markup.Parse(text, fontSize))
        {
            // A sprite that isn't found falls through to AddText, so the span's source text shows
            // in its place.
            if (span.Sprite is not null && Fonts.FindSprite(span.Sprite) is { } sprite)
                AddSprite(sprite, span.Style, glyphs);
            else
                AddText(text.AsSpan(span.Start, span.Length), span.Style, glyphs);
        }
    }

    private static void AddSprite(Sprite sprite, TextStyle style, List<Glyph> glyphs) => glyphs.Add(new Glyph
    {
        Kind = GlyphKind.Sprite,
        Style = style,
        Sprite = sprite,
        Advance = style.Size * (SpriteSize + SpriteGap),
    });

    private static void AddText(ReadOnlySpan<char> text, TextStyle style, List<Glyph> glyphs)
    {
        var (start, end) = (0, 0);
        var face = Fonts.Base;
        foreach (var rune in text.EnumerateRunes())
        {
            // Combining marks and format characters such as joiners keep the face of the rune
            // before them, since a cut there would stop HarfBuzz from combining them.
            var next = JoinsPrevious(rune) ? face : Fonts.FaceFor(rune.Value);
            if (next != face)
            {
                AddRun(text[start..end], face, style, glyphs);
                start = end;
                face = next;
            }

            end += rune.Utf16SequenceLength;
        }

        AddRun(text[start..], face, style, glyphs);
    }

    private static bool JoinsPrevious(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    private static void AddRun(ReadOnlySpan<char> text, Typeface face, TextStyle style, List<Glyph> glyphs)
    {
        // The first cut is empty when the text opens with a rune outside the base face.
        if (text.IsEmpty)
            return;

        Buffer.ClearContents();
        Buffer.AddUtf16(text);
        // Clearing also resets the direction, so it is set for each run; the guess then fills in
        // just script and language.
        Buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
        Buffer.GuessSegmentProperties();
        face.Shaping.Shape(Buffer);

        var infos = Buffer.GetGlyphInfoSpan();
        var places = Buffer.GetGlyphPositionSpan();
        // Advances come in font units: 500 of 1000 units at size 20 become 10.
        var unit = style.Size / face.UnitsPerEm;
        for (var i = 0; i < infos.Length; i++)
        {
            var kind = KindOf(text, (int)infos[i].Cluster);
            glyphs.Add(new Glyph
            {
                Kind = kind,
                Style = style,
                Face = face,
                Id = (ushort)infos[i].Codepoint,
                Advance = kind == GlyphKind.NewLine ? 0 : places[i].XAdvance * unit,
                Offset = new Vector2(places[i].XOffset, -places[i].YOffset) * unit,
            });
        }
    }

    /// <summary>
    /// The index counts from the start of the run. In "well-known" the dash is a Hyphen; in "-5" or
    /// "5-3" it is a Letter.
    /// </summary>
    private static GlyphKind KindOf(ReadOnlySpan<char> text, int index) => text[index] switch
    {
        '\n' => GlyphKind.NewLine,
        ' ' => GlyphKind.Space,

        // A minus sign stays with its number.
        '-' or '—' when index > 0 && char.IsLetter(text[index - 1]) => GlyphKind.Hyphen,
        _ => GlyphKind.Letter,
    };
}
