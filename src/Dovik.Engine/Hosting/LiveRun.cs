namespace Dovik.Engine.Hosting;

/// <summary>
/// Runs a scene by the wall clock, and tells it when the player comes and goes. Each second reaches the game once:
/// either in a frame, or as part of an absence.
/// </summary>
/// <param name="clock">The clock that the scene was set up with.</param>
public sealed class LiveRun(Scene scene, HoldableClock clock)
{
    /// <summary>A longer gap between two frames means that the machine slept.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(2);

    private DateTimeOffset _playedUntil = clock.GetUtcNow();

    public bool IsAway { get; private set; }

    /// <summary>Runs a frame, for a player who is there or has just come back.</summary>
    public void Step()
    {
        NoticeSleep();
        if (IsAway)
        {
            Return();
            return;
        }

        var now = clock.GetUtcNow();
        var seconds = (float)(now - _playedUntil).TotalSeconds;
        _playedUntil = now;
        scene.Step(seconds);
    }

    /// <summary>Another window has come to the front.</summary>
    public void Background()
    {
        NoticeSleep();
        if (IsAway)
            return;

        scene.Input.Cancel();
        Tell(AppEvent.Backgrounded);
    }

    /// <summary>Begins an absence, which lasts from the latest frame to the next <see cref="Step"/>.</summary>
    public void Leave()
    {
        if (IsAway)
            return;

        IsAway = true;
        scene.Input.Cancel();
        Tell(AppEvent.FocusLost);
        Tell(AppEvent.Paused);
    }

    /// <summary>Ends the game. An absence that is under way goes on until the next launch, which pays all of it.</summary>
    public void Quit() => Tell(AppEvent.Quitting);

    private void NoticeSleep()
    {
        if (clock.GetUtcNow() - _playedUntil > LongestFrame)
            Leave();
    }

    private void Return()
    {
        IsAway = false;
        _playedUntil = clock.GetUtcNow();
        Tell(AppEvent.Resumed);
        Tell(AppEvent.FocusGained);
        scene.Step(0);
    }

    // Whatever the game saves now is dated to its last frame, so the time since then is still owed to the player.
    private void Tell(AppEvent happened) => clock.RunAt(_playedUntil, () => scene.Notify(happened));
}
