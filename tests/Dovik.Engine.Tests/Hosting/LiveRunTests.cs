/*
 * Tests how a running game accounts for time when its window is left, the machine sleeps, the
 * clock is changed or the game quits. The test moves a manual clock by hand; a holdable clock
 * wraps it and is shared by the host and the LiveRun, so game time is what the run lets through.
 * Components in the scene note each frame and event with its time, and most tests compare the
 * whole text, so an extra, missing or misdated entry fails.
 */
namespace Dovik.Engine.Tests;

public sealed class LiveRunTests : IDisposable
{
    private readonly ManualClock _wall = new();
    private readonly HeadlessHost _host;
    private readonly LiveRun _run;
    private readonly Diary _diary;

    public LiveRunTests()
    {
        // The host and the run must get the same clock: holding it in one is then seen by the
        // other.
        var clock = new HoldableClock(_wall);
        _host = new HeadlessHost(adjust: setup => setup with { Clock = clock });
        _run = new LiveRun(_host.Scene, clock);
        // The start is taken before any time passes, so the diary's times count from 0.
        _diary = _host.Scene.Root.Add(new Diary(Host.UtcNow));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void BehindAnotherWindowTheGamePlaysOnWithTheFingerLifted()
    {
        _host.Scene.Input.Press(Vector2.One);
        StepAfter(0.25);
        // Going behind another window is an event but no absence: the next frame still counts its
        // full 0.25 s.
        _run.Background();
        StepAfter(0.25);

        Assert.Equal("frame 0.25, Backgrounded at 0.25, frame 0.25", _diary.Text);
        Assert.False(Pointer.IsDown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BeingMinimisedOrAsleepIsAnAbsenceOfJustThatLength(bool isMinimised)
    {
        StepAfter(0.25);
        if (isMinimised)
            _run.Leave();
        _wall.Advance(600);
        // By now the game has been away for 600 s, so this call leaves no entry of its own. When
        // asleep, nobody called Leave: the run has to find the gap from the clock and still date
        // its beginning to 0.25, the last moment it knew.
        _run.Background();
        _run.Step();

        Assert.Equal(
            "frame 0.25, FocusLost at 0.25, Paused at 0.25, Resumed at 600.25, FocusGained at 600.25, frame 0",
            _diary.Text);
    }

    [Fact]
    public void QuittingWhileMinimisedLeavesTheAbsenceToTheNextLaunch()
    {
        _run.Leave();
        _wall.Advance(600);
        // Leaving twice must not be told twice. Quitting is dated to the moment of leaving, with
        // no "Resumed", though 600 s have gone by.
        _run.Leave();
        _run.Quit();

        Assert.Equal("FocusLost at 0, Paused at 0, Quitting at 0", _diary.Text);
    }

    // The window's loop and, on Windows, the session's end may both end the game, which must save once.
    [Fact]
    public void TheGameQuitsOnce()
    {
        _run.Quit();
        _wall.Advance(1);
        _run.Quit();

        Assert.Equal("Quitting at 0", _diary.Text);
    }

    [Fact]
    public void AClockThatIsSetBackCostsOneFrameAndNothingMore()
    {
        // The negative step counts as a frame of 0 s. The next one is measured from the new time,
        // or it would take an hour to catch up.
        StepAfter(-3600);
        StepAfter(0.25);

        Assert.Equal("frame 0, frame 0.25", _diary.Text);
    }

    [Fact]
    public void ASlowFrameCountsForAThirdOfASecond()
    {
        StepAfter(1.5);

        // A gap of 1.5 s is too short to count as an absence, so it stays one frame, cut to a
        // third. The division is in floats to give the same digits as the frame's own time.
        Assert.Equal($"frame {1f / 3}", _diary.Text);
    }

    // A clock that is set as the game notes a frame or an event, say in the middle of a save, must not date part of
    // what it notes after the change: the time in between would be written off as played.
    [Theory]
    [InlineData("frame", "frame at 0.25")]
    [InlineData("Backgrounded", "frame at 0.25, Backgrounded at 0.25")]
    public void AFrameOrAnEventIsDatedToTheMomentThatTheRunReadTheClock(string meanwhile, string before)
    {
        var clockSetter = _host.Scene.Root.Add(new ClockSetter(_wall, Host.UtcNow, meanwhile));
        StepAfter(0.25);
        if (meanwhile == "Backgrounded")
            _run.Background();
        // This step is the first to read the changed clock, so the hour becomes an absence that
        // begins at 0.25.
        _run.Step();

        var absence = "FocusLost at 0.25, Paused at 0.25, Resumed at 3600.25, FocusGained at 3600.25";
        Assert.Equal($"{before}, {absence}, frame at 3600.25", clockSetter.Text);
    }

    private void StepAfter(double seconds)
    {
        // A negative number sets the clock back.
        _wall.Advance(seconds);
        _run.Step();
    }

    private sealed class Diary(DateTime start) : Component, IAppListener, IUpdate
    {
        private readonly List<string> _entries = [];

        public string Text => string.Join(", ", _entries);

        public void OnAppEvent(AppEvent happened) =>
            _entries.Add($"{happened} at {(Host.UtcNow - start).TotalSeconds}");

        /// <summary>
        /// Notes the length of the frame rather than its date, which shows what the game counts as
        /// played.
        /// </summary>
        public void Update() => _entries.Add($"frame {Time.DeltaTime}");
    }

    /// <summary>Sets the clock an hour ahead at the first frame or event of a kind, and notes the time.</summary>
    private sealed class ClockSetter(ManualClock wall, DateTime start, string meanwhile)
        : Component, IAppListener, IUpdate
    {
        private readonly List<string> _entries = [];
        private bool _isSet;

        public string Text => string.Join(", ", _entries);

        public void OnAppEvent(AppEvent happened) => Note(happened.ToString());

        public void Update() => Note("frame");

        private void Note(string what)
        {
            // Frames come more than once, so the flag keeps the clock from being moved again.
            if (what == meanwhile && !_isSet)
            {
                _isSet = true;
                // The clock moves before the entry is written: if the time weren't held, the entry
                // would read 3600.25.
                wall.Advance(3600);
            }

            _entries.Add($"{what} at {(Host.UtcNow - start).TotalSeconds}");
        }
    }
}
