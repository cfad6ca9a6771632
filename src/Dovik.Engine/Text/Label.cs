namespace Dovik.Engine.Text;

/// <summary>
/// Rich text in the node's rectangle. Its properties are plain values: the text is laid out only when it is drawn or
/// measured. A side of the rectangle that has no length sets no limit.
/// </summary>
public sealed class Label(string text = "") : Graphic
{
    private readonly TextLayout _layout = new();
    private readonly TextImage _image = new();
    private (string Text, float FontSize, bool IsVerbatim, int FontsVersion)? _shaped;
    private (Vector2 Box, bool Wraps, float MinFontSize, TextAlign Align)? _arranged;

    public string Text { get; set; } = text;

    public float FontSize { get; set; } = 40;

    /// <summary>The size down to which the text shrinks to fit the rectangle; 0 means that it never shrinks.</summary>
    public float MinFontSize { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    public TextVerticalAlign VerticalAlign { get; set; } = TextVerticalAlign.Middle;

    public bool Wraps { get; set; }

    /// <summary>Shows tags instead of obeying them: for text that we did not write, such as a stack trace.</summary>
    public bool IsVerbatim { get; set; }

    public TextOutline? Outline { get; set; }

    /// <summary>Thickens the letters on every side, by a share of the font size.</summary>
    public float Dilation { get; set; }

    /// <summary>The size of the text at its full font size; if it wraps, at the rectangle's width.</summary>
    public Vector2 PreferredSize => Measure(Wraps ? Box.X : float.PositiveInfinity);

    /// <summary>Whether the text, shrunk as far as it may be, still leaves the rectangle or splits a word.</summary>
    public bool IsOverflowing => Arranged.IsOverflowing;

    private Vector2 Box => new(LimitOf(Node.RectSize.X), LimitOf(Node.RectSize.Y));

    private Vector2 Alignment => new Vector2((int)Align, (int)VerticalAlign) / 2;

    private Vector2 Corner => (Node.RectSize - Arranged.Size) * Alignment;

    private TextLayout Shaped
    {
        get
        {
            if (_shaped != (Text, FontSize, IsVerbatim, Fonts.Version))
            {
                _layout.SetText(Text, FontSize, IsVerbatim);
                _shaped = (Text, FontSize, IsVerbatim, Fonts.Version);
                _arranged = null;
            }

            return _layout;
        }
    }

    private TextLayout Arranged
    {
        get
        {
            var layout = Shaped;
            if (_arranged != (Box, Wraps, MinFontSize, Align))
            {
                layout.Arrange(Box, Wraps, MinFontSize > 0 ? MinFontSize / FontSize : 1, Alignment.X);
                _arranged = (Box, Wraps, MinFontSize, Align);
                _image.Drop();
            }

            return layout;
        }
    }

    /// <summary>The size of the text at its full font size, wrapped at the given width.</summary>
    public Vector2 Measure(float width) => Shaped.Measure(width);

    /// <summary>The id of the link under a point of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 point) => Arranged.LinkAt(Node.ToLocal(point) - Corner);

    /// <summary>Where in the label's rectangle the letters of a link stand, if the text has that link.</summary>
    public Rect? BoundsOfLink(string id) =>
        Arranged.BoundsOfLink(id) is { } bounds ? new Rect(bounds.Corner + Corner, bounds.Size) : null;

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length > 0 && !painter.IsHidden(new Rect(Corner, Arranged.Size).Grown(FontSize / 2)))
            _image.Draw(painter, Arranged, new TextLook(Color.WithAlpha(1), Outline, Dilation), Corner, Color.A);
    }

    protected override void OnDestroy() => _image.Drop();

    private static float LimitOf(float length) => length > 0 ? length : float.PositiveInfinity;
}
