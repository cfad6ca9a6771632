namespace Dovik.Engine.Timing;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; private init; }

    internal double UntilTime { get; private init; }

    internal double UntilRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Steps { get; private init; }

    internal bool IsOver => Time.Now >= UntilTime && Time.RealNow >= UntilRealTime && Condition?.Invoke() != false;

    public static Wait Seconds(float seconds) => new() { UntilTime = Time.Now + seconds };

    /// <summary>Seconds that pass even while game time stands still.</summary>
    public static Wait RealSeconds(float seconds) => new() { UntilRealTime = Time.RealNow + seconds };

    /// <summary>Until the condition holds; not at all if it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs another routine to its end as a part of this one.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };
}
