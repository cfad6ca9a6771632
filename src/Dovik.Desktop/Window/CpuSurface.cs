/*
 * Lets Skia draw a frame into the memory of an SDL surface, which BeginFrame remakes when the
 * window's size changes and Present then copies to the window.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dovik.Desktop;

/// <summary>Draws into memory and copies that to the window, for machines where OpenGL fails.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    public SKCanvas? BeginFrame(SKSizeI pixels)
    {
        if (_pixels == null || _pixels->w != pixels.Width || _pixels->h != pixels.Height)
        {
            Dispose();
            _pixels = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            // Skia writes straight into the memory of the SDL surface, and takes the row length
            // from SDL, which may pad rows.
            _surface = _pixels == null ? null : SKSurface.Create(info, _pixels->pixels, _pixels->pitch);
        }

        return _surface?.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia's surface goes first, because it points into the pixels that SDL frees next.
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
    }
}
