/*
 * Checks how a Label measures and draws its text. Measuring tests read PreferredSize from a label
 * that is in no scene, while drawing tests put it on a canvas through Show and look at the pixels
 * with Painted. Painted captures a new frame on each call and returns the box around the pixels
 * that pass a colour test, so colours are chosen to tell letters, links, sprites and outlines
 * apart.
 */
using SkiaSharp;

namespace Dovik.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Widths are compared with the plain text, so no font metrics are written down. Size 80
    /// doubles the width, so the default is 40. In that row the inner size ends back at 80, and the
    /// closing tag left over is dropped.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000><u><link=3><nobr>Dovik</nobr></link></u></color>", "Dovik", 1)]
    [InlineData("<size=50%>Dovik</size>", "Dovik", 0.5f)]
    [InlineData("<size=80><size=20></size>Dovik</size></size>", "Dovik", 2)]
    [InlineData("1 < 2 <color=red>> 0", "1 < 2 > 0", 1)]
    public void TagsTakeNoRoomButSetTheSize(string tagged, string plain, float scale) =>
        Assert.Equal(new Label(plain).PreferredSize.X * scale, new Label(tagged).PreferredSize.X, 0.5f);

    /// <summary>
    /// A tag with a value that cannot be used counts as text too. Were it swallowed, the label
    /// would have nothing to fill the 40 units with.
    /// </summary>
    [Theory]
    [InlineData("<blink>")]
    [InlineData("<size=big>")]
    [InlineData("<color=#12>")]
    [InlineData("<sprite name=\"unknown\">")]
    [InlineData("<>")]
    public void WhatIsNoTagIsShown(string text) => Assert.True(new Label(text).PreferredSize.X > 40);

    /// <summary>
    /// Nine characters fit in 220 units and eleven do not. So "000 0" held together joins neither
    /// neighbour and makes three lines, where a free space would give "00000 000" and "0 00000". A
    /// word too long for a line is broken inside.
    /// </summary>
    [Theory]
    [InlineData("0000 0000", 1)]
    [InlineData("0000 0000      ", 1)]
    [InlineData("0000 0000 0000", 2)]
    [InlineData("0\n\n0", 3)]
    [InlineData("00000 000 00000", 2)]
    [InlineData("00000 <nobr>000 0</nobr> 00000", 3)]
    [InlineData("00000 000\u00a00 00000", 3)]
    [InlineData("000000000000000", 2)]
    public void LinesBreakAtSpacesUnlessToldNotTo(string text, int lines)
    {
        var label = new Label(text) { Wraps = true }.Sized(220, 0);

        // One line is 48 high at the default size, and an empty line counts in full: "0\n\n0"
        // gives 144.
        Assert.Equal(lines * 48, label.PreferredSize.Y, 0.1f);
        Assert.InRange(label.PreferredSize.X, 1, 220);
    }

    /// <summary>
    /// A MinFontSize of 0 means no shrinking at all, not shrinking without limit; 70 is still too
    /// large to fit.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(false, 70, true)]
    [InlineData(false, 20, false)]
    [InlineData(true, 0, true)]
    [InlineData(true, 20, false)]
    public void TextShrinksIntoItsRectangleAsFarAsItMay(bool wraps, float minSize, bool overflows)
    {
        var label = Show(new Label("Microphone stand") { FontSize = 90, MinFontSize = minSize, Wraps = wraps });
        label.Sized(300, 200);

        Assert.Equal(overflows, label.IsOverflowing);
        // Fitting is not enough: the letters must nearly fill the width, so shrinking further than
        // needed fails.
        if (!overflows)
            Assert.InRange(Painted(color => color.Red > 128).Width, 285, 300);
    }

    [Fact]
    public void LinksAreHitWhereTheyAreDrawnEvenAcrossLines()
    {
        var text = "Please read <color=red><link=7>all our terms</link></color> today";
        // Moved and scaled, so that LinkAt has to reckon with both.
        var label = Show(new Label(text) { Wraps = true }.Sized(320, 300).At(100, -200).Scaled(1.5f));

        var link = Painted(color => color is { Red: > 200, Green: < 50 });

        Assert.Equal("7", label.LinkAt(new Vector2(link.Right - 10, link.Top + 20)));
        Assert.Equal("7", label.LinkAt(new Vector2(link.Left + 10, link.Bottom - 20)));
        // The link starts at the right of one line and ends at the left of the next, so the top
        // left of its box holds other words.
        Assert.Null(label.LinkAt(new Vector2(link.Left + 10, link.Top + 20)));
        Assert.Null(label.LinkAt(Vector2.Zero));
    }

    [Theory]
    [InlineData("<sprite name=\"coin\">")]
    [InlineData("<sprite=0>")]
    public void InlineSpritesStandInTheLine(string tag)
    {
        var label = Show(new Label("5" + tag) { Color = Color.Hex(0x00ff00) });
        // Makes the label measure itself before the sprite is set, so it has to notice the later
        // change.
        _ = label.PreferredSize;
        Fonts.SetSprite("coin", Sprite.Painted("test/red", new Vector2(8), 0, canvas => canvas.Clear(SKColors.Red)));

        var (digit, sprite) = (Painted(color => color.Green > 128), Painted(color => color.Red > 128));

        Assert.InRange(sprite.Left, digit.Right, digit.Right + 6);
        Assert.Equal(digit.MidY, sprite.MidY, 2f);
        Assert.Equal(46, sprite.Width, 2f);
    }

    [Fact]
    public void AFadedLabelDoesNotShowItsOutlineThroughItsLetters()
    {
        var label = Show(new Label("H") { FontSize = 200, Outline = new TextOutline(Red, 0.2f, 0.05f) });
        var (letter, outline) = (Painted(color => color.Green > 250), Painted(color => color.Red > 250));
        // At size 200 the outline's 0.2 adds 40 both ways, and its 0.05 adds 10 more to the
        // height.
        Assert.Equal(letter.Width + 40, outline.Width, 2f);
        Assert.Equal(letter.Height + 50, outline.Height, 2f);

        label.Node.Parent!.Alpha = 0.5f;

        // Half white over black is about 128 in each channel. Were the red outline to show
        // through, red would rise to about 192, which the next check rules out.
        Assert.Equal(letter.Width, Painted(color => color is { Red: > 120 and < 135, Green: > 124 }).Width, 1f);
        Assert.True(Painted(color => color.Red > 135).IsEmpty);
    }

    [Fact]
    public void ChangesReachTheScreen()
    {
        var label = Show(new Label("1") { FontSize = 100 });
        var thin = Painted(color => color.Green > 128);

        label.Dilation = 0.05f;
        // At size 100 a dilation of 0.05 adds 5 on each side.
        Assert.Equal(thin.Width + 10, Painted(color => color.Green > 128).Width, 2f);
        label.Text = "111";
        Assert.True(Painted(color => color.Green > 128).Width > 2 * thin.Width);
        label.Color = Red;
        Assert.True(Painted(color => color.Green > 128).IsEmpty);
    }

    [Fact]
    public void DrawingAnUnchangedLabelAllocatesNothing()
    {
        Show(new Label("12.4K") { Outline = new TextOutline(Red, 0.2f, 0.05f), MinFontSize = 20 }.Sized(100, 50));
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var canvas = surface.Canvas;

        // The second draw is the first to compare, for which the runtime makes its comparers.
        _host.Scene.Draw(canvas, 0.5f);
        _host.Scene.Draw(canvas, 0.5f);

        // The counter only grows, so equal readings mean that the ten draws allocated nothing on
        // this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
            _host.Scene.Draw(canvas, 0.5f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Label Show(Label label) => _host.Scene.Root.Add(new Canvas(0).Fill()).Node.Add(label);

    /// <summary>The box around the pixels of a kind, in canvas units.</summary>
    private SKRect Painted(Func<SKColor, bool> isWanted)
    {
        // Pixels of this capture are used as canvas units, so the width of 1080 is part of the
        // measure.
        using var bitmap = _host.Capture(1080);
        var (pixels, width, box) = (bitmap.Pixels, bitmap.Width, SKRect.Empty);
        for (var i = 0; i < pixels.Length; i++)
        {
            if (!isWanted(pixels[i]))
                continue;

            // Pixels lie row by row: at a width of 1080, index 2165 is column 5 of row 2.
            var pixel = SKRect.Create(i % width, i / width, 1, 1);
            // The first pixel replaces the empty box, since a union with it would stretch to the
            // corner at 0, 0.
            box = box.IsEmpty ? pixel : SKRect.Union(box, pixel);
        }

        return box;
    }
}
