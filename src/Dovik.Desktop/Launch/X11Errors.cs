using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using static SDL.SDL3;

namespace Dovik.Desktop;

/// <summary>
/// Logs the errors that the X server answers requests with, and lets the game go on. Xlib's own handler ends the
/// program at the first, and some come however careful a program is: a window manager may drop a window's frame
/// between two requests about it, as when the window closes or the manager is replaced.
/// </summary>
internal static unsafe class X11Errors
{
    private const int TextSize = 256;

    /// <summary>The kinds of error told so far: each is told once, so that a storm of them is one line.</summary>
    private static readonly HashSet<(byte Error, byte Major, byte Minor)> Told = [];

    private static delegate* unmanaged<nint, int, byte*, int, int> _describe;
    private static delegate* unmanaged<nint, byte*, byte*, byte*, byte*, int, int> _lookUp;

    /// <summary>
    /// Takes the place of Xlib's handler once SDL has opened its display, so that no handler set at SDL's start stands
    /// in front of this one. SDL and the GL driver swap in their own only around a few calls, and put back what they
    /// found.
    /// </summary>
    public static void Handle()
    {
        if (SDL_GetCurrentVideoDriver() != "x11"
            || !NativeLibrary.TryLoad("libX11.so.6", out var xlib)
            || !NativeLibrary.TryGetExport(xlib, "XSetErrorHandler", out var setHandler))
        {
            return;
        }

        _describe = (delegate* unmanaged<nint, int, byte*, int, int>)NativeLibrary.GetExport(xlib, "XGetErrorText");
        _lookUp = (delegate* unmanaged<nint, byte*, byte*, byte*, byte*, int, int>)
            NativeLibrary.GetExport(xlib, "XGetErrorDatabaseText");

        // A static method, not a delegate, so that nothing the collector moves or frees is left where Xlib calls.
        ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int>, nint>)setHandler)(&OnError);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, XErrorEvent* error)
    {
        lock (Told)
        {
            if (!Told.Add((error->ErrorCode, error->RequestCode, error->MinorCode)))
                return 0;
        }

        Console.Error.WriteLine(
            $"dovik: X error {Describe(display, error->ErrorCode)} on request {error->RequestCode}.{error->MinorCode}"
            + $"{RequestName(display, error->RequestCode)} about 0x{error->ResourceId:x}; the game goes on, and "
            + "tells no more of this kind");
        return 0;
    }

    private static string Describe(nint display, byte code)
    {
        var text = stackalloc byte[TextSize];
        _describe(display, code, text, TextSize);
        return Read(text);
    }

    /// <summary>The name that Xlib's list gives a core request, such as X_TranslateCoords, in brackets.</summary>
    private static string RequestName(nint display, byte major)
    {
        // The codes from 128 up belong to extensions, which that list names by their own numbers.
        if (major >= 128)
            return "";

        var text = stackalloc byte[TextSize];
        fixed (byte* kind = "XRequest\0"u8, number = Encoding.ASCII.GetBytes($"{major}\0"), none = "\0"u8)
            _lookUp(display, kind, number, none, text, TextSize);
        return Read(text) is { Length: > 0 } name ? $" ({name})" : "";
    }

    private static string Read(byte* text) =>
        Encoding.UTF8.GetString(MemoryMarshal.CreateReadOnlySpanFromNullTerminated(text));

    /// <summary>Xlib's account of an error, as its handler gets it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct XErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
