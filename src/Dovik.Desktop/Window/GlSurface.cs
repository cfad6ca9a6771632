/*
 * Gives Skia the window's own OpenGL framebuffer to draw on. RequestFramebuffer sets what the
 * window is made with, TryCreate then builds the GL context and Skia's context on it, and each
 * frame runs from BeginFrame to Present. The render target and the surface are kept until the size
 * in pixels changes. The GL context is freed here, but the window is left to its owner.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dovik.Desktop;

/// <summary>Draws with OpenGL, straight into the window's framebuffer.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const int TextureKeepMillis = 3000;
    private const int ScreenfulsOfTextures = 12;
    private const uint Rgba8 = 0x8058;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private SKSizeI _size;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        _window = window;
        _gl = gl;
        _context = context;
    }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFramebuffer()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
            return null;

        // GLX answers every name, even those of EGL, and Skia would crash calling them.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions == null || GRContext.CreateGl(functions) is not { } context)
        {
            // Without Skia's context nothing would own the GL context, so it is freed here; the
            // null makes GameWindow fall back to the CPU.
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, gl, context);
    }

    public SKCanvas? BeginFrame(SKSizeI pixels)
    {
        if (pixels != _size)
        {
            ReleaseSurface();
            _size = pixels;
            // Four bytes a pixel, twelve screenfuls: a window of 1080 by 1920 may keep 99,532,800
            // bytes. The long keeps the product from overflowing an int.
            _context.SetResourceCacheLimit(4L * pixels.Width * pixels.Height * ScreenfulsOfTextures);
            _target = new GRBackendRenderTarget(
                pixels.Width, pixels.Height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface?.Canvas;
    }

    public void Present()
    {
        _context.Flush();
        SDL_GL_SwapWindow(_window);

        // Skia would keep the texture of every number and look that was ever shown, up to its limit.
        _context.PurgeUnusedResources(TextureKeepMillis);
    }

    public void Dispose()
    {
        // The order matters: the surface and its target belong to Skia's context, which in turn
        // needs the GL context to free its textures.
        ReleaseSurface();
        _context.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
