namespace Dovik.Engine.Hosting;

/// <summary>A wall clock that can be held at a past moment, while the game notes what happened back then.</summary>
public sealed class HoldableClock(TimeProvider real) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => real.LocalTimeZone;

    internal DateTimeOffset? HeldAt { get; set; }

    public override DateTimeOffset GetUtcNow() => HeldAt ?? real.GetUtcNow();
}
