using SDL;
using static SDL.SDL3;

namespace Dovik.Desktop;

/// <summary>Keeps SDL running, set up as the game needs it.</summary>
internal sealed class SdlLibrary : IDisposable
{
    public SdlLibrary(string version)
    {
        SDL_SetAppMetadata("Dovik", version, "dovik");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With XInput2, some X servers deliver a quick click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0");

        // The CPU path is for machines where OpenGL fails, so SDL must not present it through OpenGL.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        // Only X11 tells a window that it is minimised. Left to choose, SDL may also settle for no display at all.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") != null;
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "x11,wayland" : "x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException("there is no display to open a window on");
        X11Errors.Handle();
    }

    public void Dispose() => SDL_Quit();
}
