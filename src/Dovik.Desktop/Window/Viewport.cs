using SkiaSharp;

namespace Dovik.Desktop;

/// <summary>Where the game's screen stands in the window: centred, as large as fits, before a quiet backdrop.</summary>
internal sealed class Viewport
{
    private const int FramesToSettle = 12;

    private readonly Backdrop _backdrop = new();
    private SKSizeI _window;
    private SKRect _screen;
    private float _artScale;
    private int _framesAtThisSize;

    /// <summary>Real pixels per unit of the scene.</summary>
    public float Scale { get; private set; }

    /// <summary>Takes the window's size in pixels, once a frame.</summary>
    public void Fit(SKSizeI window)
    {
        if (window != _window)
        {
            _window = window;
            _framesAtThisSize = 0;
            Scale = Math.Min(window.Width / Scene.Size.X, window.Height / Scene.Size.Y);
            var size = Vector2.Round(Scene.Size * Scale);
            var corner = Vector2.Truncate((new Vector2(window.Width, window.Height) - size) / 2);
            _screen = new Rect(corner, size);
        }

        // Rasterising all the art anew at every size of a drag would stutter, so it is stretched until the drag ends.
        if (_artScale == 0 || ++_framesAtThisSize > FramesToSettle)
            _artScale = Scale;
    }

    public Vector2 ToScene(Vector2 pixel) => (pixel - new Vector2(_screen.Left, _screen.Top)) / Scale;

    public void Draw(SKCanvas canvas, Scene scene)
    {
        _backdrop.Draw(canvas, _window, _screen);
        canvas.Save();
        canvas.ClipRect(_screen);
        canvas.Translate(_screen.Left, _screen.Top);
        canvas.Scale(Scale / _artScale);
        scene.Draw(canvas, _artScale);
        canvas.Restore();
    }
}
