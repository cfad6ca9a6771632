namespace Dovik.Game.Scenery;

/// <summary>The patter of coins while the screen is held.</summary>
public sealed class AudioTapHold : Component, IUpdate
{
    /// <summary>Clips per second. The hold's particles are emitted at the same rate, a sound for each.</summary>
    public const float Rate = 6;

    private readonly ShuffleBag<AudioClip> _clips =
        new([.. Enumerable.Range(1, 5).Select(number => AudioClip.Get($"hold-{number}"))]);

    private readonly AudioSource _audio;
    private double _audioNextTime;

    public AudioTapHold() => _audio = Node.Attach(new AudioSource { Volume = 0.35f });

    public bool IsHolding { get; private set; }

    public void Turn(bool on) => _audio.IsEnabled = on;

    public void OnHoldStarted()
    {
        IsHolding = true;
        PlaySound();
    }

    public void OnHoldStopped() => IsHolding = false;

    public void Update()
    {
        if (IsHolding && Time.Now >= _audioNextTime)
            PlaySound();
    }

    private void PlaySound()
    {
        _audioNextTime = Time.Now + 1 / Rate;
        var isBoostMusicOn = BoostId.Fire.ToModel().IsActive && Modeler.Settings.IsMusicOn;
        if (_audio.IsEnabled && !isBoostMusicOn)
            _audio.PlayOneShot(_clips.Take());
    }
}
