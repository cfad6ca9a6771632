namespace Dovik.Engine.Text;

internal enum GlyphKind : byte
{
    Letter,
    Space,
    Hyphen,
    NewLine,
    Sprite,
}

/// <summary>A shaped glyph or inline sprite. Advance and offset are at full size, before any shrinking.</summary>
internal struct Glyph
{
    public GlyphKind Kind;
    public TextStyle Style;
    public Typeface? Face;
    public ushort Id;
    public Sprite? Sprite;
    public float Advance;
    public Vector2 Offset;

    /// <summary>The pen on the baseline, from the top left of the text block; set by the layout.</summary>
    public Vector2 Position;

    public readonly bool IsBlank => Kind is GlyphKind.Space or GlyphKind.NewLine;

    public readonly bool AllowsBreakAfter => Kind is GlyphKind.Space or GlyphKind.Hyphen && !Style.IsUnbroken;
}
