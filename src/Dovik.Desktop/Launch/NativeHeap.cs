using System.Runtime.InteropServices;

namespace Dovik.Desktop;

/// <summary>Makes the C heap, where all pixels live, give freed memory back: glibc by itself keeps it.</summary>
internal sealed unsafe class NativeHeap : IDisposable
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    private static readonly TimeSpan TrimPeriod = TimeSpan.FromSeconds(5);

    private readonly Timer? _trimmer;

    public NativeHeap()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var glibc))
            return;

        // Pictures get pages of their own; for the smaller blocks of every frame that would be too slow.
        var set = (delegate* unmanaged<int, int, int>)NativeLibrary.GetExport(glibc, "mallopt");
        set(MmapThreshold, 128 << 10);
        set(TrimThreshold, 8 << 20);

        var trim = (delegate* unmanaged<nuint, int>)NativeLibrary.GetExport(glibc, "malloc_trim");
        _trimmer = new Timer(_ => trim(0), null, TrimPeriod, TrimPeriod);
    }

    public void Dispose() => _trimmer?.Dispose();
}
