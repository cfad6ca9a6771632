/*
 * Lays out shaped glyphs in a box. SetText stores them at full size, and Arrange then looks for a
 * scale, breaks lines through TryScale and Measure, and has Place write the positions. Advances
 * and line widths stay at full size throughout, while Scale, Size and glyph positions are in the
 * box's units. LinkAt, BoundsOfLink and the rasteriser read those positions, so Arrange must
 * follow SetText before they are used.
 */
using System.Runtime.InteropServices;

namespace Dovik.Engine.Text;

/// <summary>Breaks shaped text into lines and shrinks it into a box.</summary>
internal sealed class TextLayout
{
    /// <summary>The height of a line, in font sizes.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line to its baseline; it centres capitals and digits in the line.</summary>
    public const float Ascent = 0.95f;

    private const float Tolerance = 0.01f;
    /// <summary>
    /// Each attempt halves the gap: from 0.5 to 1, seven leave an error below 0.004.
    /// </summary>
    private const int ShrinkAttempts = 7;

    private readonly List<Glyph> _glyphs = [];
    private readonly List<Line> _lines = [];
    private float _fontSize;
    /// <summary>
    /// Set by FindLineEnd when a line had to be cut where no break was allowed; Measure resets it.
    /// </summary>
    private bool _hasSplitWord;

    /// <summary>
    /// End is exclusive and counts trailing blanks, but Width leaves them out. Both Width and
    /// FontSize are at full scale.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width, float FontSize);

    /// <summary>
    /// A view straight into the list's storage: writes reach the list, and the span must not be
    /// kept across SetText.
    /// </summary>
    public Span<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>How far the text was shrunk: 1 is full size.</summary>
    public float Scale { get; private set; } = 1;

    public Vector2 Size { get; private set; }

    public bool IsOverflowing { get; private set; }

    public void SetText(string text, float fontSize, bool isVerbatim = false)
    {
        _fontSize = fontSize;
        Shaper.Shape(text, fontSize, isVerbatim, _glyphs);
    }

    /// <summary>The size at full scale when lines may be this wide. The placed glyphs are left as they are.</summary>
    public Vector2 Measure(float width)
    {
        _lines.Clear();
        _hasSplitWord = false;
        var size = Vector2.Zero;
        // This ends because FindLineEnd returns more than start. Empty text gives no lines and a
        // zero size.
        for (var start = 0; start < _glyphs.Count;)
        {
            var line = MakeLine(start, FindLineEnd(start, width));
            _lines.Add(line);
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + line.FontSize * LineHeight);
            start = line.End;
        }

        return size;
    }

    /// <summary>Places the glyphs at the largest scale that fits the box; <paramref name="align"/> is 0 to 1.</summary>
    public void Arrange(Vector2 box, bool wraps, float minScale, float align)
    {
        // If even minScale fails, the layout stays at minScale and IsOverflowing remains true.
        if (!TryScale(1, box, wraps) && minScale < 1 && TryScale(minScale, box, wraps))
        {
            // The search keeps one scale known to fit and one known to fail, and closes in from
            // both sides.
            var (fits, tooLarge) = (minScale, 1f);
            for (var i = 0; i < ShrinkAttempts; i++)
            {
                var middle = (fits + tooLarge) / 2;
                (fits, tooLarge) = TryScale(middle, box, wraps) ? (middle, tooLarge) : (fits, middle);
            }

            // The last attempt may have failed, so the best scale is measured again to restore the
            // lines, Size and IsOverflowing.
            TryScale(fits, box, wraps);
        }

        Place(align);
    }

    public string? LinkAt(Vector2 point)
    {
        foreach (ref readonly var glyph in Glyphs)
        {
            var size = glyph.Style.Size * Scale;
            // Positions lie on the baseline. At size 20 a glyph's cell reaches from 19 above it to
            // 5 below.
            var inside = point - glyph.Position + new Vector2(0, size * Ascent);
            if (inside.X >= 0 && inside.X < glyph.Advance * Scale && inside.Y >= 0 && inside.Y < size * LineHeight)
                return glyph.Style.Link;
        }

        return null;
    }

    public Rect? BoundsOfLink(string id)
    {
        // Starting inside out lets any glyph set both corners; if none matches, min stays beyond
        // max and the result is null. A link over two lines gets one box around both.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var glyph in Glyphs)
        {
            if (glyph.Style.Link != id)
                continue;

            var size = glyph.Style.Size * Scale;
            var corner = glyph.Position - new Vector2(0, size * Ascent);
            min = Vector2.Min(min, corner);
            max = Vector2.Max(max, corner + new Vector2(glyph.Advance * Scale, size * LineHeight));
        }

        return min.X <= max.X ? new Rect(min, max - min) : null;
    }

    private bool TryScale(float scale, Vector2 box, bool wraps)
    {
        Scale = scale;
        // The line width grows instead of the glyphs shrinking: a box 100 wide at scale 0.5 is
        // measured with lines of 200.
        Size = Measure(wraps ? box.X / scale : float.PositiveInfinity) * scale;

        // The air above the first line and below the last may hang over the box.
        var air = (LineHeight - 1) * _fontSize * scale;
        // A split word counts as overflow, so Arrange tries smaller text before it accepts a cut
        // word.
        IsOverflowing = _hasSplitWord || Size.X > box.X + Tolerance || Size.Y - air > box.Y + Tolerance;
        return !IsOverflowing;
    }

    private int FindLineEnd(int start, float width)
    {
        var glyphs = Glyphs;
        var (pen, lastBreak) = (0f, start);
        for (var i = start; i < glyphs.Length; i++)
        {
            if (glyphs[i].Kind == GlyphKind.NewLine)
                return i + 1;

            pen += glyphs[i].Advance;
            // Blanks may hang over the edge, and the first glyph is accepted however wide, so a
            // line is never empty.
            if (pen > width + Tolerance && i > start && !glyphs[i].IsBlank)
            {
                // With no break found the line is cut before this glyph; otherwise it goes back to
                // the last break. At width 50 and advances of 10, "abcd efgh" with a break after
                // the space ends at index 5.
                _hasSplitWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }

            if (glyphs[i].AllowsBreakAfter)
                lastBreak = i + 1;
        }

        return glyphs.Length;
    }

    private Line MakeLine(int start, int end)
    {
        var (pen, width, fontSize) = (0f, 0f, 0f);
        foreach (ref readonly var glyph in Glyphs[start..end])
        {
            pen += glyph.Advance;
            if (!glyph.IsBlank)
            {
                width = pen;
                fontSize = Math.Max(fontSize, glyph.Style.Size);
            }
        }

        // A line of nothing but blanks has no size of its own and takes its first glyph's, so an
        // empty line keeps its height.
        return new Line(start, end, width, fontSize > 0 ? fontSize : _glyphs[start].Style.Size);
    }

    private void Place(float align)
    {
        var top = 0f;
        foreach (var line in _lines)
        {
            // Lines align within the text block, not the box: in a block 100 wide, a line of 60 at
            // align 0.5 starts at 20.
            var pen = new Vector2((Size.X - line.Width * Scale) * align, top + line.FontSize * Ascent * Scale);
            foreach (ref var glyph in Glyphs[line.Start..line.End])
            {
                glyph.Position = pen;
                pen.X += glyph.Advance * Scale;
            }

            top += line.FontSize * LineHeight * Scale;
        }
    }
}
