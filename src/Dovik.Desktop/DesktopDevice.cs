/*
 * Tells the game the desktop's preferred language and region, read from SDL once at construction,
 * and passes on its wishes to open an address or to quit.
 */
using static SDL.SDL3;

namespace Dovik.Desktop;

internal sealed unsafe class DesktopDevice : IDevice
{
    private readonly QuitRequest _quit;

    public DesktopDevice(QuitRequest quit)
    {
        _quit = quit;
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // With no locale to read, Language and Region stay null.
        if (count > 0)
        {
            Language = PtrToStringUTF8(locales[0]->language);
            Region = PtrToStringUTF8(locales[0]->country);
        }
        SDL_free(locales);
    }

    public string? Language { get; }

    public string? Region { get; }

    public Task<bool> Open(Uri address) => Opener.Open(address);

    public void Quit() => _quit.Raise();
}
