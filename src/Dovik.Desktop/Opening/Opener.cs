using static SDL.SDL3;

namespace Dovik.Desktop;

/// <summary>Opens addresses with the desktop's programs for them, and tells the console when it cannot.</summary>
internal static class Opener
{
    /// <summary>The address goes to the desktop's opener as one argument, and through no shell.</summary>
    public static async Task<bool> Open(Uri address)
    {
        var fault = OperatingSystem.IsLinux() ? await XdgOpen.Open(address) : OpenWithSdl(address);
        if (fault != null)
            Console.Error.WriteLine($"dovik: cannot open {address.AbsoluteUri}: {fault}");
        return fault == null;
    }

    private static string? OpenWithSdl(Uri address) => SDL_OpenURL(address.AbsoluteUri) ? null : SDL_GetError();
}
