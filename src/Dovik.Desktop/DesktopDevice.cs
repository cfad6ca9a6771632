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
        if (count > 0)
        {
            Language = PtrToStringUTF8(locales[0]->language);
            Region = PtrToStringUTF8(locales[0]->country);
        }
        SDL_free(locales);
    }

    public string? Language { get; }

    public string? Region { get; }

    /// <summary>The address goes to the desktop's opener as one argument, and through no shell.</summary>
    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Console.Error.WriteLine($"dovik: cannot open {address.AbsoluteUri}: {SDL_GetError()}");
    }

    public void Quit() => _quit.Raise();
}
