namespace Dovik.Game.Scenery;

/// <summary>The music: a background track that gives way to an intro and a loop while a fireboost runs.</summary>
public sealed class AudioFireboost : Component, IUpdate
{
    /// <summary>The loop enters this long before the intro ends.</summary>
    public const float IntroOverlapSecs = 0.3f;

    private const float BackMaxVolume = 0.4f;
    private const float BoostMaxVolume = 0.45f;
    private const float VoiceMaxVolume = 0.3f;
    private const float MixSpeed = 0.5f;

    private readonly AudioClip _intro = AudioClip.Get("music/fireboost-intro");
    private readonly AudioSource _audioBack;
    private readonly AudioSource _audioIntro;
    private readonly AudioSource _audioLoop;
    private readonly AudioSource _audioVoice;

    public AudioFireboost()
    {
        _audioBack = Node.Attach(new AudioSource(AudioClip.Get("music/main")) { IsLoop = true });
        _audioBack.Volume = BackMaxVolume;
        _audioIntro = Node.Attach(new AudioSource(_intro));
        _audioLoop = Node.Attach(new AudioSource(AudioClip.Get("music/fireboost-loop")) { IsLoop = true });
        _audioVoice = Node.Attach(new AudioSource(AudioClip.Get("music/fireboost-voice")) { IsLoop = true });
    }

    /// <summary>Whether a fireboost is running, heard or not.</summary>
    public bool IsSounding { get; private set; }

    public void Turn(bool on)
    {
        _audioBack.IsEnabled = _audioIntro.IsEnabled = _audioLoop.IsEnabled = _audioVoice.IsEnabled = on;
        if (!on)
            return;

        // The background runs even under a boost, or there would be nothing to fade back in.
        _audioBack.Play();
        if (IsSounding)
            PlayBoost();
    }

    public void OnFireboostStart()
    {
        if (IsSounding)
            return;

        IsSounding = true;
        PlayBoost();
    }

    public void OnFireboostEnd() => IsSounding = false;

    public void Update()
    {
        var step = MixSpeed * Time.DeltaTime;
        if (IsSounding)
        {
            _audioBack.Volume -= step;
            return;
        }

        _audioBack.Volume = Math.Min(_audioBack.Volume + step, BackMaxVolume);
        SetBoostShare(1 - _audioBack.Volume / BackMaxVolume);
        if (_audioBack.Volume == BackMaxVolume)
        {
            _audioIntro.Stop();
            _audioLoop.Stop();
            _audioVoice.Stop();
        }
    }

    private void PlayBoost()
    {
        SetBoostShare(1);
        _audioIntro.Play();
        _audioLoop.Play(delay: _intro.Length - IntroOverlapSecs);
        _audioVoice.Play(delay: _intro.Length - IntroOverlapSecs);
    }

    private void SetBoostShare(float share)
    {
        _audioIntro.Volume = _audioLoop.Volume = BoostMaxVolume * share;
        _audioVoice.Volume = VoiceMaxVolume * share;
    }
}
