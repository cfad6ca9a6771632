/*
 * Runs two sources: a loop whose volume rises and falls with a flag, and a second one for single
 * sparkles. StartLongSwitch and StopLongSwitch only begin the loop and set IsSounding; Update does
 * the fading, frame by frame.
 */
namespace Dovik.Game.Scenery;

/// <summary>The sound of items changing their look: a sparkle for each, over a loop while more are to come.</summary>
public sealed class AudioStuffSwitch : Component, IUpdate
{
    private const float LoopVolumeMax = 0.5f;
    /// <summary>
    /// Volume per second: the loop reaches 0.5 in a quarter of a second and takes half a second to
    /// fade from there.
    /// </summary>
    private const float OnSpeed = 2;
    private const float OffSpeed = 1;

    private readonly ShuffleBag<AudioClip> _clips =
        new([AudioClip.Get("switch-1"), AudioClip.Get("switch-2"), AudioClip.Get("switch-3")]);

    private readonly AudioSource _audioLoop;
    private readonly AudioSource _audioSingle;

    public AudioStuffSwitch()
    {
        _audioLoop = Node.Attach(new AudioSource(AudioClip.Get("switch-loop")) { IsLoop = true, Volume = 0 });
        _audioSingle = Node.Attach(new AudioSource { Volume = 0.7f });
    }

    public bool IsSounding { get; private set; }

    public void Turn(bool on) => _audioLoop.IsEnabled = _audioSingle.IsEnabled = on;

    public void StartLongSwitch()
    {
        if (!_audioLoop.IsEnabled)
            return;

        // A start during the fade-out finds the loop still playing, so it swells again from its
        // present volume instead of restarting.
        if (!_audioLoop.IsPlaying)
            _audioLoop.Play();
        IsSounding = true;
    }

    public void StopLongSwitch() => IsSounding = false;

    public void PlaySingleSwitch()
    {
        if (_audioSingle.IsEnabled)
            _audioSingle.PlayOneShot(_clips.Take());
    }

    public void Update()
    {
        if (IsSounding)
            _audioLoop.Volume = Math.Min(_audioLoop.Volume + OnSpeed * Time.DeltaTime, LoopVolumeMax);
        else
            _audioLoop.FadeOut(OffSpeed);
    }
}
