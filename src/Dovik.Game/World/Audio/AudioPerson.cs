namespace Dovik.Game.Scenery;

/// <summary>Dovik's voice. Each animation takes over the other of two sources, and the last line fades under it.</summary>
public sealed class AudioPerson : Component, IUpdate
{
    private const float VolumeMax = 0.3f;
    private const float VolumeChangeSpeed = 1.5f;

    private AudioSource _active;
    private AudioSource _fading;

    public AudioPerson()
    {
        _active = Node.Attach(new AudioSource());
        _fading = Node.Attach(new AudioSource());
    }

    /// <summary>The line that goes with an animation, by the animation's name without its pose group.</summary>
    public IReadOnlyDictionary<string, AudioClip> Lines { get; } =
        Content.ReadJson<Dictionary<string, string>>("audio/voice.json")
            .ToDictionary(line => line.Key, line => AudioClip.Get($"voice/{line.Value}"));

    public void Turn(bool isOn) => _active.IsEnabled = _fading.IsEnabled = isOn;

    public void PlayOnAnim(string animName)
    {
        (_active, _fading) = (_fading, _active);
        _active.Volume = VolumeMax;
        _active.Clip = Lines.GetValueOrDefault(animName[(animName.IndexOf('/') + 1)..]);
        _active.Play();
    }

    public void Update() => _fading.FadeOut(VolumeChangeSpeed);
}
