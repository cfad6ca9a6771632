namespace Dovik.Engine.Hosting;

/// <summary>A wall clock that can be held at a past moment, while the game takes note of what happened back then.</summary>
public sealed class HoldableClock(TimeProvider real) : TimeProvider
{
    private DateTimeOffset? _heldAt;

    public override TimeZoneInfo LocalTimeZone => real.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => _heldAt ?? real.GetUtcNow();

    internal void RunAt(DateTimeOffset moment, Action action)
    {
        _heldAt = moment;
        action();
        _heldAt = null;
    }
}
