using System.Diagnostics;
using static SDL.SDL3;

namespace Dovik.Desktop;

/// <summary>Holds the loop to 60 frames a second.</summary>
internal sealed class FramePacer
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / 60);

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _due;

    public void WaitForNextFrame()
    {
        // Counting from when a frame was due, not from when it came, keeps oversleeping from adding up.
        _due += Period;
        var wait = _due - _watch.Elapsed;
        if (wait > TimeSpan.Zero)
            SDL_DelayNS((ulong)wait.TotalNanoseconds);
        else
            _due -= wait;
    }
}
