/*
 * Cuts a text into spans that point back into it by start and length, so a tag that is obeyed
 * drops out without the string being copied. Parse goes from one '<' to the next and offers each
 * tag to SpriteOf, then to TryApply, which changes the open colors, sizes, depths and link. Style
 * folds that state into the look of the text at that point. Each call resets the state and refills
 * the same list.
 */
using System.Globalization;
using SkiaSharp;

namespace Dovik.Engine.Text;

/// <summary>Reads the tags color, size, u, nobr, link and sprite. Any other tag is plain text.</summary>
internal sealed class Markup
{
    private readonly List<TextSpan> _spans = [];
    private readonly Stack<SKColor> _colors = [];
    private readonly Stack<float> _sizes = [];
    private float _fontSize;
    private int _underlines;
    private int _unbroken;
    private string? _link;

    private TextStyle Style => new(
        _sizes.TryPeek(out var size) ? size : _fontSize,
        _colors.TryPeek(out var color) ? color : null,
        _underlines > 0,
        _unbroken > 0,
        _link);

    /// <summary>The spans of a text, valid until the next call.</summary>
    public List<TextSpan> Parse(string text, float fontSize)
    {
        _spans.Clear();
        _colors.Clear();
        _sizes.Clear();
        _fontSize = fontSize;
        _underlines = 0;
        _unbroken = 0;
        _link = null;

        var start = 0;
        // The search resumes just after this '<', so in "a < b <u>" the first one fails as the tag
        // " b <u" and stays text, while the second still opens an underline.
        for (var open = text.IndexOf('<'); open >= 0; open = text.IndexOf('<', open + 1))
        {
            var close = text.IndexOf('>', open);
            if (close < 0)
                break;

            // Taken before TryApply changes the state, since the text ahead of a tag keeps the old
            // look.
            var before = Style;
            var tag = text.AsSpan(open + 1, close - open - 1);
            var sprite = SpriteOf(tag);
            if (sprite is null && !TryApply(tag))
                continue;

            AddText(start, open, before);
            start = close + 1;
            // The span covers the whole tag: in "a<sprite=x>b" it starts at 1 and is 10 long.
            if (sprite is not null)
                _spans.Add(new TextSpan(open, start - open, before, sprite));
        }

        AddText(start, text.Length, Style);
        return _spans;
    }

    private void AddText(int start, int end, TextStyle style)
    {
        if (end > start)
            _spans.Add(new TextSpan(start, end - start, style));
    }

    private static string? SpriteOf(ReadOnlySpan<char> tag) =>
        Split(tag, out var value) is "sprite" or "sprite name" or "sprite index" && !value.IsEmpty
            ? value.ToString()
            : null;

    private bool TryApply(ReadOnlySpan<char> tag)
    {
        switch (Split(tag, out var value))
        {
            // A color or size that can't be parsed falls through to the default and is shown as
            // text.
            case "color" when TryParseColor(value, out var color):
                _colors.Push(color);
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            case "size" when TryParseSize(value, out var size):
                _sizes.Push(size);
                return true;
            case "/size":
                _sizes.TryPop(out _);
                return true;
            case "u" or "/u":
                _underlines = Nest(_underlines, tag);
                return true;
            case "nobr" or "/nobr":
                _unbroken = Nest(_unbroken, tag);
                return true;
            // Links don't nest: a new one replaces the last, and a tag without a value ends it.
            case "link" or "/link":
                _link = value.IsEmpty ? null : value.ToString();
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Stops at 0, so a stray closing tag doesn't cancel the next opening one.
    /// </summary>
    private static int Nest(int depth, ReadOnlySpan<char> tag) => tag[0] == '/' ? Math.Max(0, depth - 1) : depth + 1;

    private static ReadOnlySpan<char> Split(ReadOnlySpan<char> tag, out ReadOnlySpan<char> value)
    {
        var equals = tag.IndexOf('=');
        value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        return equals < 0 ? tag : tag[..equals];
    }

    private bool TryParseSize(ReadOnlySpan<char> value, out float size)
    {
        var isNumber = float.TryParse(
            value.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out size);
        // A percentage is of the text's base size, not the enclosing tag's: 50% at 40 gives 20.
        if (value.EndsWith('%'))
            size *= _fontSize / 100;
        return isNumber && size > 0;
    }

    private static bool TryParseColor(ReadOnlySpan<char> value, out SKColor color)
    {
        uint? rgba = value switch
        {
            "white" => 0xffffffff,
            "black" => 0x000000ff,
            "red" => 0xff0000ff,
            "green" => 0x00ff00ff,
            "blue" => 0x0000ffff,
            "yellow" => 0xffff00ff,
            ['#', .. var hex] when hex.Length is 6 or 8
                && uint.TryParse(hex, NumberStyles.HexNumber, null, out var bits)
                => hex.Length == 6 ? bits << 8 | 0xff : bits,
            _ => null,
        };
        // SKColor wants alpha in the top byte: #00ff00 becomes 0x00ff00ff above, then 0xff00ff00
        // here.
        color = new SKColor(uint.RotateRight(rgba ?? 0, 8));
        return rgba is not null;
    }
}
