using System.Diagnostics;

namespace Dovik.Game.Tests;

public static class HeadlessHostExtensions
{
    /// <summary>Only a failing test waits this long, so it is generous enough for the busiest machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>Runs frames of no game time until the condition holds, so a slow machine times nothing out.</summary>
    public static void WaitFor(this HeadlessHost host, Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < Patience, "What the test waits for never happened");
            Thread.Sleep(1);
            host.Scene.Step(0);
        }
    }

    public static void WaitFor(this HeadlessHost host, Task task)
    {
        host.WaitFor(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public static T WaitFor<T>(this HeadlessHost host, Task<T> task)
    {
        host.WaitFor((Task)task);
        return task.Result;
    }
}
