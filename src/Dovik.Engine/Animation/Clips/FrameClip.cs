namespace Dovik.Engine.Animation;

/// <summary>A short film of drawn frames, which may run through them several times.</summary>
public sealed record FrameClip(IReadOnlyList<Sprite> Frames, float FramesPerSecond, int Laps = 1)
{
    public float Seconds => Frames.Count * Laps / FramesPerSecond;

    public Sprite FrameAt(float seconds) => Frames[(int)(seconds * FramesPerSecond) % Frames.Count];
}
