/*
 * Runs a host at ten frames a second and checks what the frame loop does with updates, routines,
 * failures and work from other threads. Counter serves as the component: it counts its updates,
 * fails on request and owns the routines. Since the frame length is fixed, the number of updates
 * and the frame on which a routine wakes can be worked out beforehand.
 */
namespace Dovik.Engine.Tests;

public sealed class FrameLoopTests : IDisposable
{
    private readonly HeadlessHost _host = new() { FrameSecs = 0.1f };

    public void Dispose() => _host.Dispose();

    [Fact]
    public void UpdatesFollowTheFlagsAndTheTimeScale()
    {
        var counter = new Counter();
        var parent = _host.Scene.Root.Add(new Node().With(counter));
        _host.Run(1);
        Assert.Equal(10, counter.Updates);
        // Fixed updates come about 50 times a second whatever the frame length; the sum of float
        // frames may fall just short of the last one.
        Assert.InRange(counter.FixedUpdates, 49, 50);

        parent.SetActive(false);
        _host.Run(1);
        parent.SetActive(true);
        Time.Scale = 0;
        _host.Run(1);
        // The inactive second adds nothing, while the second at scale 0 adds its 10 updates but no
        // fixed ones, as game time stands still.
        Assert.Equal(20, counter.Updates);
        Assert.InRange(counter.FixedUpdates, 49, 50);
    }

    [Fact]
    public void ARoutineWaitsAsToldAndEndsWithItsOwner()
    {
        var owner = _host.Scene.Root.Add(new Counter());
        var frames = new List<long>();
        owner.StartRoutine(Steps());
        _host.Step(5);
        owner.SetActive(false);
        owner.SetActive(true);
        _host.Step(20);
        // The routine starts at once in frame 0, goes on in frame 1, resumes at the end of that
        // same frame, then needs three frames of 0.1 s to pass 0.25 s. The last wait is cut off as
        // the owner goes inactive, and activating it again doesn't revive it: 20 more frames would
        // have been enough to add -1.
        Assert.Equal([0, 1, 1, 4], frames);

        IEnumerator<Wait> Steps()
        {
            Func<Wait>[] waits =
                [() => Wait.Frame, () => Wait.EndOfFrame, () => Wait.Seconds(0.25f), () => Wait.Seconds(1)];
            foreach (var wait in waits)
            {
                frames.Add(Time.Frame);
                yield return wait();
            }

            frames.Add(-1);
        }
    }

    [Fact]
    public void FailuresOfUpdatesRoutinesAndTasksReachTheLogAndTheFrameGoesOn()
    {
        var failing = _host.Scene.Root.Add(new Counter { Fails = true });
        var sound = _host.Scene.Root.Add(new Counter());
        failing.StartRoutine(FailLater("routine"));
        // The same steps run as a task with no owner, and Forget leaves nobody to await its
        // failure.
        FailLater("task").AsTask().Forget();

        _host.Step();

        Assert.Equal(["update", "routine", "task"], _host.Errors.Select(error => error.Exception!.Message));
        // The failing component comes first, so this shows that the others still get their update.
        Assert.Equal(1, sound.Updates);

        static IEnumerator<Wait> FailLater(string message)
        {
            yield return Wait.Frame;
            throw new InvalidOperationException(message);
        }
    }

    [Fact]
    public void BackgroundWorkResumesOnTheFrameLoop()
    {
        var work = new TaskCompletionSource();
        bool? isOnLoop = null;
        AwaitWork().Forget();
        var worker = new Thread(work.SetResult);
        worker.Start();
        worker.Join();
        // A continuation not tied to the loop would run inside SetResult, on the worker, and have
        // set the value before Join returned. Null therefore means that it is waiting for the next
        // frame.
        Assert.Null(isOnLoop);

        _host.Step();
        Assert.True(isOnLoop);

        async Task AwaitWork()
        {
            await work.Task;
            isOnLoop = _host.Scene.Loop.IsCurrentThread;
        }
    }

    private sealed class Counter : Component, IUpdate, IFixedUpdate
    {
        public bool Fails { get; init; }

        public int Updates { get; private set; }

        public int FixedUpdates { get; private set; }

        /// <summary>
        /// The throw comes before the assignment, so a failed update isn't counted.
        /// </summary>
        public void Update() => Updates += Fails ? throw new InvalidOperationException("update") : 1;

        public void FixedUpdate() => FixedUpdates++;
    }
}
