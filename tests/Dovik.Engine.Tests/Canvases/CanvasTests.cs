/*
 * Places nodes on layered canvases and checks three things about them: their rectangles in the
 * scene, what is drawn and hit at a point, and which handler gets the pointer. Layer builds the
 * canvases and Probe reads the hit and the colour together, so a test can tell apart what is seen
 * and what is touched. The pointer test goes by the order of entries in a list that both handlers
 * share.
 */
using SkiaSharp;

namespace Dovik.Engine.Tests;

public sealed class CanvasTests : IDisposable
{
    private static readonly Vector2 Middle = Scene.Size / 2;

    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EdgesAndStretchesPlaceARectangleWhateverItsPivot()
    {
        var pinned = new Node().Sized(100, 40).Pivoted(0, 1).Right(10).Top(20);
        var stretched = new Node().Sized(0, 50).FillWidth(30, 70).Bottom(5).Pivoted(1, 0);
        Layer(0).With(pinned, stretched);

        // The scene is 1080 by 1920, so the left edge is 1080 - 10 - 100 = 970. Below, the width
        // is 1080 - 30 - 70 = 980 and the top 1920 - 5 - 50 = 1865. Neither pivot enters into it.
        Assert.Equal(new Rect(970, 20, 100, 40), pinned.WorldRect);
        Assert.Equal(new Rect(30, 1865, 980, 50), stretched.WorldRect);
    }

    [Fact]
    public void TheFrontCanvasIsDrawnAndHitUnlessItIsMaskedOrSwitchedOff()
    {
        var front = new Solid(Color.Hex(0xff0000)).Sized(400).Having(new HitArea());
        var mask = new Node().Sized(200).Having(new Mask()).With(front);
        var frontLayer = Layer(1).With(mask);
        var back = Layer(0).Add(new Solid(Color.Hex(0x0000ff)).Fill().Having(new HitArea()));

        Assert.Equal((front.Node, SKColors.Red), Probe(Middle));
        // A point 150 off the middle is inside the front square, which reaches 200, but outside
        // the mask, which reaches 100.
        Assert.Equal((back.Node, SKColors.Blue), Probe(Middle + new Vector2(150, 0)));

        frontLayer.Get<Raycaster>()!.IsEnabled = false;
        frontLayer.Alpha = 0.5f;
        // Without its raycaster the front layer is still drawn but lets the pointer through. At
        // half alpha, red over blue leaves about 127 of 255.
        Assert.Equal(back.Node, Probe(Middle).Hit);
        Assert.InRange(Probe(Middle).Color.Red, 126, 129);

        frontLayer.Get<Canvas>()!.IsEnabled = false;
        Assert.Equal(SKColors.Blue, Probe(Middle).Color);
    }

    [Theory]
    [InlineData(0, "down, click")]
    [InlineData(10, "down, click")]
    [InlineData(60, "down, up, drag, drop")]
    public void ADragTakesThePointerFromTheButtonInsideIt(float travel, string expected)
    {
        // The button reaches 150 from the middle, so a travel of 60 still ends on it: it is the
        // distance that turns the press into a drag, and the button then gets an "up" that is no
        // click.
        var face = new Node().Sized(300).Having(new HitArea());
        Layer(0).With(new Dragged(_calls).Fill().With(new Pressed(_calls).With(face)));

        // Both events arrive within one frame, as a quick click's do.
        _host.Scene.Input.Press(Middle);
        _host.Scene.Input.Release(Middle + new Vector2(0, travel));
        _host.Step();
        // The press gets this frame to itself although the release has arrived too; the release
        // waits for the next step.
        Assert.True(Pointer.IsDown);
        _host.Step();

        Assert.Equal(expected, string.Join(", ", _calls));
    }

    private Node Layer(int layer) => _host.Scene.Root.Add(new Node().Fill().Having(new Canvas(layer), new Raycaster()));

    private (Node? Hit, SKColor Color) Probe(Vector2 point)
    {
        // At a width of 108 a pixel stands for 10 scene units, so the point is divided by 10.
        using var picture = _host.Capture(width: 108);
        return (_host.Scene.Input.HitTest(point), picture.GetPixel((int)point.X / 10, (int)point.Y / 10));
    }

    private sealed class Pressed(List<string> calls) : Component, IPressHandler
    {
        public void OnPointerDown() => calls.Add("down");

        public void OnPointerUp(bool isClick) => calls.Add(isClick ? "click" : "up");
    }

    private sealed class Dragged(List<string> calls) : Component, IDragHandler
    {
        public void OnBeginDrag() => calls.Add("drag");

        public void OnDrag(Vector2 delta)
        {
        }

        public void OnEndDrag() => calls.Add("drop");
    }
}
