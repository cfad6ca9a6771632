/*
 * Hands actions queued on any thread to the thread that calls Update, which drains the shared
 * static queue. The constructor records the thread it runs on, and IsMainThread compares against
 * that one.
 */
using System.Collections.Concurrent;

namespace Dovik.Game.Analytics;

/// <summary>Carries work from the callbacks of outside services over to the frame thread.</summary>
public sealed class MainThreader : Component, IUpdate
{
    private static readonly ConcurrentQueue<Action?> PendedActions = new();
    private static volatile Thread? _mainThread;

    static MainThreader() => Boot.OnReset(Reset);

    public MainThreader() => _mainThread = Thread.CurrentThread;

    public static bool IsMainThread() => Thread.CurrentThread == _mainThread;

    public static void RunOnMainThread(Action? action) => PendedActions.Enqueue(action);

    public void Update()
    {
        // Runs until the queue is empty, so an action queued by another action still runs in this
        // call.
        while (PendedActions.TryDequeue(out var action))
            action?.Invoke();
    }

    private static void Reset()
    {
        _mainThread = null;
        PendedActions.Clear();
    }
}
