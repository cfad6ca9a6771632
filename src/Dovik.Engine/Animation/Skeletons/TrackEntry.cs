namespace Dovik.Engine.Animation;

/// <summary>One playing of an animation on a track. When it is over it stays, holding the last frame.</summary>
public sealed class TrackEntry
{
    private bool _hasCompleted;

    internal TrackEntry(RigAnimation animation, bool loop)
    {
        Animation = animation;
        Loop = loop;
        MixDuration = animation.Mix;
    }

    /// <summary>Raised at the end, or at the end of each lap; never once another entry has taken over.</summary>
    public event Action<TrackEntry>? Complete;

    public RigAnimation Animation { get; }

    public bool Loop { get; }

    /// <summary>Seconds since it started; they run on past the end.</summary>
    public float Time { get; private set; }

    public float Duration => Animation.Duration;

    /// <summary>Seconds over which it blends in from what was there before.</summary>
    public float MixDuration { get; set; }

    public bool IsComplete => Time >= Duration;

    internal TrackEntry? From { get; set; }

    internal TrackEntry? Next { get; set; }

    /// <summary>Moves on, and tells whether that passed the end.</summary>
    internal bool Advance(float seconds)
    {
        var before = Time;
        Time += seconds;
        if (Time >= MixDuration)
            From = null;
        From?.Advance(seconds);

        if (Loop && Duration > 0)
            return (int)(Time / Duration) > (int)(before / Duration);
        if (_hasCompleted || !IsComplete)
            return false;
        return _hasCompleted = true;
    }

    internal void RaiseComplete() => Complete?.Invoke(this);

    /// <summary>Lays itself over a pose, of which only the first channels can be blended.</summary>
    internal void Apply(Span<float> pose, int blendable)
    {
        if (Time >= MixDuration)
        {
            Animation.Apply(Time, Loop, pose);
            return;
        }

        Span<float> leaving = stackalloc float[pose.Length];
        pose.CopyTo(leaving);
        From?.Apply(leaving, blendable);
        Animation.Apply(Time, Loop, pose);

        var t = Time / MixDuration;
        for (var i = 0; i < blendable; i++)
            pose[i] = float.Lerp(leaving[i], pose[i], t * t * (3 - 2 * t));
    }
}
