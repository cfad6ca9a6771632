/*
 * Shows a swaying badge for five seconds while a jingle plays, and reports each step through the
 * service, which may raise the notices on another thread. The node's active flag is the only
 * record of whether an ad is on: ShowAd sets it, and CloseAd clears it, whether the timer, the
 * close button, an application pause or the game calls.
 */
namespace Dovik.Game.Platform;

/// <summary>The demo jingle, and the badge that sways to it. The jingle keeps to the sounds switch.</summary>
public sealed class LocalAudioAdUnit : Component, IAudioAdUnit, IUpdate
{
    private const float AdSecs = 5;

    private readonly LocalAudioAdService _service;
    private readonly AudioSource _jingle = new(AudioClip.Get("audio-logo")) { Volume = 0.6f };
    private readonly Image _logo = new Image("ads/toast#after").Sized(150).At(0, -16);
    private float _playedSecs;

    public LocalAudioAdUnit(LocalAudioAdService service)
    {
        _service = service;
        this.Named("AudioAd").Sized(220).Inactive().Having(_jingle).With(
            Kit.Tappable(() => Tell(new AudioAdNotice.Click()),
                new Image(Plates.Outlined(Theme.Travel, 44)).Fill(),
                _logo,
                Kit.Pill(Theme.Gold, 200, 54).Bottom(-8).With(Kit.Text(170, Theme.SmallestText).Keyed("DEMO-AD_MARK")))
                .Fill(),
            Kit.CloseButton(OnBlockTap).Scaled(0.75f).At(-100, -100));
    }

    public event Action<AudioAdNotice>? EvNotice;

    public bool IsAdAvailable => !Node.IsActive;

    public void ShowAd()
    {
        _playedSecs = 0;
        // Activated before any notice goes out, so a listener that reads IsAdAvailable on
        // AvailabilityChanged finds it false.
        SetActive(true);
        _jingle.Play();
        // Run once by hand so that the jingle stops at once if sounds are off, and the logo does
        // not start at the last ad's angle.
        Update();
        Tell(new AudioAdNotice.AvailabilityChanged());
        Tell(new AudioAdNotice.Show());
        Tell(new AudioAdNotice.Impression(RevenuePerMille: 0, "demo"));
    }

    public void CloseAd()
    {
        // The service closes the unit on every pause, ad or no ad; without this check each would
        // send a false Close.
        if (!Node.IsActive)
            return;

        SetActive(false);
        Tell(new AudioAdNotice.Close());
        Tell(new AudioAdNotice.AvailabilityChanged());
    }

    public void Update()
    {
        // Checked each frame, so turning sounds off mid-ad silences it. The timer runs on, and the
        // ad keeps its full length.
        if (!Modeler.Settings.IsSoundsOn)
            _jingle.Stop();
        _playedSecs += Time.DeltaTime;
        _logo.Node.Rotation = 8 * MathF.Sin(_playedSecs * 7);
        if (_playedSecs >= AdSecs)
            CloseAd();
    }

    public void Dispose()
    {
        // Does not go through CloseAd, so disposing sends no Close notice.
        SetActive(false);
        Node.Destroy();
    }

    private void OnBlockTap()
    {
        Tell(new AudioAdNotice.Blocked());
        CloseAd();
    }

    /// <summary>
    /// EvNotice is read when the notification runs, not when it is queued, so a handler removed by
    /// then is not called.
    /// </summary>
    private void Tell(AudioAdNotice notice) => _service.Notify(() => EvNotice?.Invoke(notice));
}
