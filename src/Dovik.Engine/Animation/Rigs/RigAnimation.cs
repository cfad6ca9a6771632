/*
 * Writes each timeline's lagged sample over its channel in the caller's pose, so channels without
 * a timeline keep what was there.
 */
namespace Dovik.Engine.Animation;

public sealed class RigAnimation
{
    internal RigAnimation(string name, float duration, float mix, Timeline[] timelines)
    {
        Name = name;
        Duration = duration;
        Mix = mix;
        Timelines = timelines;
    }

    public string Name { get; }

    public float Duration { get; }

    /// <summary>Seconds over which the animation before it blends into this one.</summary>
    public float Mix { get; }

    internal Timeline[] Timelines { get; }

    internal void Apply(float time, bool loop, Span<float> pose)
    {
        foreach (var timeline in Timelines)
        {
            var at = time - timeline.Lag;
            // With Duration 1 and Lag 0.2, time 0 wraps to 0.8 when looping; otherwise it stays at
            // -0.2 until clamped to 0 below.
            at = loop && Duration > 0 ? (at + Duration) % Duration : MathF.Min(at, Duration);
            pose[timeline.Channel] = timeline.Sample(MathF.Max(at, 0));
        }
    }
}
