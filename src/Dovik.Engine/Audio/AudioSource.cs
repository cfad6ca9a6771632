namespace Dovik.Engine.Audio;

/// <summary>
/// Plays a clip while it is live, and falls silent when it is not. Whether it is playing follows the frames' time, so
/// the game behaves the same with a sound device and without one.
/// </summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    private readonly List<Voice> _voices = [];
    private double _endTime;

    public AudioClip? Clip { get; set; } = clip;

    public bool IsLoop { get; init; }

    /// <summary>From 0 to 1. It applies at once to all that the source is playing.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            foreach (var voice in _voices)
                voice.Volume = field;
        }
    } = 1;

    /// <summary>Whether anything is playing, or waiting for its delay to pass.</summary>
    public bool IsPlaying => Time.RealNow < _endTime;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever is playing.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip != null)
            Start(Clip, IsLoop, delay);
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOneShot(AudioClip oneShot) => Start(oneShot, isLoop: false, delay: 0);

    public void Stop()
    {
        foreach (var voice in _voices)
            voice.Stop();
        _voices.Clear();
        _endTime = 0;
    }

    protected override void OnDisable() => Stop();

    private void Start(AudioClip started, bool isLoop, float delay)
    {
        if (!IsLive)
            return;

        // Asking for the length reports a bad file here, to the game's log, and not on the device's thread.
        var endTime = Time.RealNow + delay + started.Length;
        _endTime = isLoop ? double.PositiveInfinity : Math.Max(_endTime, endTime);
        _voices.RemoveAll(static voice => voice.IsDone);
        if (Host.Setup.Mixer is { } mixer)
            _voices.Add(mixer.Play(started, Volume, isLoop, delay));
    }
}
