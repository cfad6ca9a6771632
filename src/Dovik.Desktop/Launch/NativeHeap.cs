using System.Runtime.InteropServices;

namespace Dovik.Desktop;

/// <summary>The C library's heap, where all pixels live.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    /// <summary>
    /// Left alone, glibc comes to put even pictures in its heaps, which then never shrink. This gives them pages of
    /// their own, and still spares the small blocks that come and go in every frame a call to the system.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
        {
            return;
        }

        var set = (delegate* unmanaged<int, int, int>)mallopt;
        set(MmapThreshold, 128 << 10);
        set(TrimThreshold, 8 << 20);
    }
}
