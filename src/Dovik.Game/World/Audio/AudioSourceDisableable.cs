namespace Dovik.Game.Scenery;

/// <summary>A sound effect. While it is turned off, requests to play it are ignored, never queued.</summary>
public sealed class AudioSourceDisableable : Component
{
    private readonly AudioSource _source;

    public AudioSourceDisableable(string clip, float volume) =>
        _source = Node.Attach(new AudioSource(AudioClip.Get(clip)) { Volume = volume });

    public bool IsPlaying => _source.IsPlaying;

    public void Turn(bool on) => _source.IsEnabled = on;

    public void Play() => _source.Play();
}
