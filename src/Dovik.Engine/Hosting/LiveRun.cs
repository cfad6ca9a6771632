namespace Dovik.Engine.Hosting;

/// <summary>
/// Runs a scene by the wall clock, and tells it when the player comes and goes. Each second reaches the game once:
/// either in a frame, or as part of an absence. A frame or an event sees the clock as it was read for it: a clock
/// that is set meanwhile, say in the middle of a save, is caught at the next reading as a jump, not saved as played.
/// </summary>
/// <param name="clock">The clock that the scene was set up with.</param>
public sealed class LiveRun(Scene scene, HoldableClock clock)
{
    /// <summary>A longer gap between two frames means that the machine slept.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(2);

    private DateTimeOffset _playedUntil = clock.GetUtcNow();
    private DateTimeOffset? _leftAt;
    private bool _hasQuit;

    /// <summary>Runs a frame, for a player who is there or has just come back.</summary>
    public void Step()
    {
        var now = CatchUp();
        var seconds = (float)(now - _playedUntil).TotalSeconds;
        _playedUntil = now;
        if (_leftAt != null)
        {
            _leftAt = null;
            seconds = 0;
            Tell(AppEvent.Resumed, now);
            Tell(AppEvent.FocusGained, now);
        }

        clock.HeldAt = now;
        scene.Step(seconds);
        clock.HeldAt = null;
    }

    /// <summary>Another window has come to the front.</summary>
    public void Background()
    {
        var now = CatchUp();
        if (_leftAt != null)
            return;

        scene.Input.Cancel();
        Tell(AppEvent.Backgrounded, now);
    }

    /// <summary>Begins an absence, which lasts until the next <see cref="Step"/>.</summary>
    public void Leave() => LeaveAt(CatchUp());

    /// <summary>
    /// Ends the game, once: whatever ends it later finds it saved. An absence that is under way goes on until the next
    /// launch, which pays it all.
    /// </summary>
    public void Quit()
    {
        if (_hasQuit)
            return;

        _hasQuit = true;
        var now = CatchUp();
        Tell(AppEvent.Quitting, _leftAt ?? now);
    }

    /// <summary>Reads the clock. If the machine has slept, the player left at the last frame before that.</summary>
    private DateTimeOffset CatchUp()
    {
        var now = clock.GetUtcNow();
        if (now - _playedUntil > LongestFrame)
            LeaveAt(_playedUntil);
        return now;
    }

    private void LeaveAt(DateTimeOffset moment)
    {
        if (_leftAt != null)
            return;

        _leftAt = moment;
        scene.Input.Cancel();
        Tell(AppEvent.FocusLost, moment);
        Tell(AppEvent.Paused, moment);
    }

    // What the game saves for an event is dated to the moment given: for an absence, to its start, so that the time
    // since then is still owed to the player.
    private void Tell(AppEvent happened, DateTimeOffset moment)
    {
        clock.HeldAt = moment;
        scene.Notify(happened);
        clock.HeldAt = null;
    }
}
