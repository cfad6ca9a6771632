using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dovik.Desktop;

/// <summary>The window. It is drawn with OpenGL where that works, and on the CPU where it does not.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public static readonly SKSizeI SmallestSize = new(270, 480);

    private const float ShareOfDisplay = 0.9f;

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly Viewport _viewport = new();
    private bool _showsHand;
    private bool _isOpen;

    public GameWindow(SKSizeI? chosenSize, bool usesGl)
    {
        var size = chosenSize ?? SizeForDisplay();
        GlSurface.RequestFramebuffer();
        _window = usesGl ? Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL) : null;
        if (_window != null && GlSurface.TryCreate(_window) is { } gl)
        {
            _surface = gl;
        }
        else
        {
            if (usesGl)
                Console.Error.WriteLine("dovik: OpenGL is not available, so drawing is done on the CPU");
            SDL_DestroyWindow(_window);
            _window = Create(size, 0);
            if (_window == null)
                throw new LaunchException($"cannot open a window: {SDL_GetError()}");
            _surface = new CpuSurface(_window);
        }

        SDL_SetWindowMinimumSize(_window, SmallestSize.Width, SmallestSize.Height);
        _viewport.Fit(PixelSize);
    }

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public bool UsesGl => _surface is GlSurface;

    public float PixelScale => _viewport.Scale;

    /// <summary>The window as Windows knows it; zero on the other systems.</summary>
    public nint Handle =>
        SDL_GetPointerProperty(SDL_GetWindowProperties(_window), SDL_PROP_WINDOW_WIN32_HWND_POINTER, 0);

    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    public void Resize(SKSizeI size)
    {
        SDL_SetWindowSize(_window, size.Width, size.Height);
        SDL_SyncWindow(_window);
    }

    /// <summary>Lets frames run without waiting for the display, so that their cost can be timed.</summary>
    public void StopWaitingForDisplay() => SDL_GL_SetSwapInterval(0);

    /// <summary>Turns a mouse position into the scene's units.</summary>
    public Vector2 ToScene(float x, float y) =>
        _viewport.ToScene(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    /// <summary>Starts or stops calling the player to this window; false if the desktop cannot.</summary>
    public bool AskForAttention(bool isAsking) => SDL_FlashWindow(
        _window, isAsking ? SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED : SDL_FlashOperation.SDL_FLASH_CANCEL);

    /// <summary>Draws a frame. The window opens with its first one, so that it never shows empty.</summary>
    public void Draw(Scene scene)
    {
        DrawFrame(scene);
        if (_isOpen)
            return;

        // The first frame costs the most, for the drawing's set-up and its first pictures, and it was paid while the
        // window was hidden. A hidden window keeps no pixels, so the frame is drawn again once the window is up.
        SDL_ShowWindow(_window);
        _isOpen = true;
        DrawFrame(scene);
    }

    public void SetIcon(SKImage icon)
    {
        using var pixels = new SKBitmap(icon.Width, icon.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        icon.ReadPixels(pixels.Info, pixels.GetPixels());
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyCursor(_hand);
        SDL_DestroyWindow(_window);
    }

    private void DrawFrame(Scene scene)
    {
        ShowHand(scene.Input.IsOverButton);
        var size = PixelSize;
        if (_surface.BeginFrame(size) is not { } canvas)
            return;

        _viewport.Fit(size);
        _viewport.Draw(canvas, scene);
        _surface.Present();
    }

    private static SDL_Window* Create(SKSizeI size, SDL_WindowFlags flags) => SDL_CreateWindow(
        "Dovik",
        size.Width,
        size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    private static SKSizeI SizeForDisplay()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return SmallestSize;

        // In whole steps of 9 by 16 the picture fills the window exactly.
        var steps = (int)(ShareOfDisplay * Math.Min(room.w / 9f, room.h / 16f));
        return 16 * steps < SmallestSize.Height ? SmallestSize : new SKSizeI(9 * steps, 16 * steps);
    }

    private void ShowHand(bool isHand)
    {
        if (isHand != _showsHand)
            SDL_SetCursor(isHand ? _hand : SDL_GetDefaultCursor());
        _showsHand = isHand;
    }
}
