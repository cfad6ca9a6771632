namespace Dovik.Game.Scenery;

/// <summary>Dovik's voice. Animations take turns on two sources, so the last line fades under the next.</summary>
public sealed class AudioPerson : Component, IUpdate
{
    public const string LinesFile = "audio/voice.json";

    private const float VolumeMax = 0.3f;
    private const float VolumeChangeSpeed = 1.5f;

    private AudioSource _active;
    private AudioSource _fading;

    public AudioPerson()
    {
        _active = Node.Attach(new AudioSource());
        _fading = Node.Attach(new AudioSource());
    }

    /// <summary>The line of each animation that has one.</summary>
    public IReadOnlyDictionary<string, AudioClip> Lines { get; } =
        Content.ReadJson<Dictionary<string, string>>(LinesFile)
            .ToDictionary(line => line.Key, line => AudioClip.Get($"voice/{line.Value}"));

    /// <summary>An animation's name without its pose group, since he says the same in every pose.</summary>
    public static string KeyOf(string animName) => animName[(animName.IndexOf('/') + 1)..];

    public void Turn(bool isOn) => _active.IsEnabled = _fading.IsEnabled = isOn;

    public void PlayOnAnim(string animName)
    {
        (_active, _fading) = (_fading, _active);
        _active.Volume = VolumeMax;
        _active.Clip = Lines.GetValueOrDefault(KeyOf(animName));
        _active.Play();
    }

    public void Update() => _fading.FadeOut(VolumeChangeSpeed);
}
