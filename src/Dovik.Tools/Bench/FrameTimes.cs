using System.Diagnostics;

namespace Dovik.Tools;

/// <summary>What a run of frames has cost.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> _millis = [];
    private readonly TimeSpan _processorTime;
    private readonly long _bytes;

    /// <summary>Runs and times frames for as long as is asked, given how many have run.</summary>
    public FrameTimes(Action frame, Func<int, bool> goesOn)
    {
        var processorTimeBefore = Environment.CpuUsage.TotalTime;
        while (goesOn(_millis.Count))
        {
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            frame();
            _bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
            _millis.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        _processorTime = Environment.CpuUsage.TotalTime - processorTimeBefore;
        _millis.Sort();
    }

    public FrameTimes(Action frame, int count)
        : this(frame, done => done < count)
    {
    }

    public double Median => _millis[_millis.Count / 2];

    public double Longest => _millis[^1];

    /// <summary>The processor time is that of all threads, and so suffers least from other programs.</summary>
    public override string ToString() =>
        $"median {Median,7:0.000} ms   99% {_millis[_millis.Count * 99 / 100],7:0.000} ms   "
        + $"processor {_processorTime.TotalMilliseconds / _millis.Count,7:0.000} ms   "
        + $"{_bytes / _millis.Count,6} B a frame";

    public static void Print(string what, object figures) => Console.WriteLine($"  {what,-24} {figures}");
}
