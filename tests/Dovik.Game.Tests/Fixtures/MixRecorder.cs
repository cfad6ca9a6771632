namespace Dovik.Game.Tests;

/// <summary>The sound device of a headless game: added to the scene, it takes each frame's share of the mix.</summary>
public sealed class MixRecorder(Mixer mixer) : Component, ILateUpdate
{
    private readonly List<float> _samples = [];

    public void LateUpdate()
    {
        var frame = new float[2 * (int)MathF.Round(Time.RealDeltaTime * Mixer.SampleRate)];
        mixer.Read(frame);
        _samples.AddRange(frame);
    }

    /// <summary>What has been heard since the last call, left and right in turn.</summary>
    public float[] Take()
    {
        var taken = _samples.ToArray();
        _samples.Clear();
        return taken;
    }

    protected override void OnDestroy() => mixer.Dispose();
}
