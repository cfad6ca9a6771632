namespace Dovik.Engine.Audio;

/// <summary>One playing of a clip. The game turns its volume and stops it; all the rest is the mixer's.</summary>
public sealed class Voice
{
    private readonly bool _isLoop;
    private volatile float _volume;
    private volatile bool _isStopped;
    private volatile bool _isDone;
    private int _delayFrames;
    private float _gain;

    internal Voice(AudioClip clip, float volume, bool isLoop, float delay)
    {
        Clip = clip;
        _volume = _gain = volume;
        _isLoop = isLoop;
        _delayFrames = (int)MathF.Round(Math.Max(delay, 0) * Mixer.SampleRate);
    }

    public float Volume
    {
        get => _volume;
        set => _volume = value;
    }

    public bool IsDone
    {
        get => _isDone;
        internal set => _isDone = value;
    }

    internal AudioClip Clip { get; }

    public void Stop() => _isStopped = true;

    /// <summary>Adds the next block. The volume slides across it, so neither a change nor a stop can click.</summary>
    internal void AddTo(Span<float> stereo, ClipReader reader)
    {
        var isStopped = _isStopped;
        var target = isStopped ? 0 : _volume;
        var waited = Math.Min(_delayFrames, stereo.Length / 2);
        _delayFrames -= waited;
        stereo = stereo[(2 * waited)..];

        var channels = Clip.Channels;
        Span<float> samples = stackalloc float[stereo.Length / 2 * channels];
        var count = reader.Read(samples);
        while (_isLoop && count < samples.Length)
        {
            reader.Rewind();
            count += reader.Read(samples[count..]);
        }

        var frames = count / channels;
        for (var frame = 0; frame < frames; frame++)
        {
            var gain = float.Lerp(_gain, target, (frame + 1f) / frames);
            stereo[2 * frame] += samples[frame * channels] * gain;
            stereo[2 * frame + 1] += samples[frame * channels + channels - 1] * gain;
        }

        _gain = target;
        IsDone = isStopped || (!_isLoop && reader.IsAtEnd);
    }
}
