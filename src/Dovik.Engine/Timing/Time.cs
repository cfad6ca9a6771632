namespace Dovik.Engine.Timing;

/// <summary>Game time, in seconds.</summary>
public static class Time
{
    public const float FixedDeltaTime = 0.02f;
    public const float MaxFrameSecs = 1f / 3;

    static Time() => Boot.OnReset(() =>
    {
        Scale = 1;
        Now = RealNow = 0;
        DeltaTime = RealDeltaTime = 0;
        Frame = 0;
    });

    /// <summary>How fast game time passes; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game time since the start. A double, since a float would lose whole frames after some days.</summary>
    public static double Now { get; private set; }

    public static float DeltaTime { get; private set; }

    /// <summary>The time that frames have taken since the start, whatever the scale.</summary>
    public static double RealNow { get; private set; }

    public static float RealDeltaTime { get; private set; }

    public static long Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        RealDeltaTime = Math.Clamp(seconds, 0, MaxFrameSecs);
        DeltaTime = RealDeltaTime * Scale;
        RealNow += RealDeltaTime;
        Now += DeltaTime;
        Frame++;
    }
}
