using System.Collections.Concurrent;

namespace Dovik.Engine.Timing;

/// <summary>Brings awaited work, and calls from other threads, back onto the frame loop.</summary>
public sealed class FrameLoopContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly int _threadId = Environment.CurrentManagedThreadId;

    public bool IsCurrentThread => Environment.CurrentManagedThreadId == _threadId;

    public void Post(Action action) => Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    internal void RunPosted()
    {
        // What is posted meanwhile waits for the next frame, so that a loop of yields cannot hang this one.
        for (var count = _posted.IsEmpty ? 0 : _posted.Count; count > 0 && _posted.TryDequeue(out var work); count--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }
}
