/*
 * Plays one demo spot at a time on a full-screen layer. Play resets the clock, shows the layer and
 * puts a new DemoSpotView on the stage; Update then moves the bar and countdown on until the
 * spot's time is up. Both the full run and the close button end in Close, which tells the caller
 * whether the spot was watched to its end.
 */
namespace Dovik.Game.Platform;

/// <summary>Plays the demo spots in turn, above everything, with a countdown and a way out.</summary>
public sealed class DemoAdPlayer : Component, IUpdate
{
    public const float SpotSecs = 5;

    private const float BarWidth = 980;
    private const float BarHeight = 32;

    private readonly Node _stage = new Node("Stage").Fill();
    private readonly Image _bar = Kit.Filling(Theme.Gold, BarHeight).Pivoted(0, 0.5f).Left(6);
    private readonly Label _countdown = Kit.Caption(480, Theme.BodyText);
    private Action<bool>? _cbClosed;
    private DemoSpotView? _spot;
    private int _nextSpot;
    private int _shownSecs;
    private float _playedSecs;
    private bool _isRewarded;

    public DemoAdPlayer() =>
        this.Named("DemoAd").Fill().Inactive().OnLayer(UILayer.StandIns).Having(new HitArea(), new Mask()).With(
            _stage,
            Kit.Panel().Sized(0, 280).Top(-60).FillWidth(-10),
            Kit.Pill(Theme.Gold, 290, 84).Left(40).Top(38).With(Kit.Text(250).Keyed("DEMO-AD_MARK")),
            _countdown.At(90, 0).Top(50),
            Kit.CloseButton(() => Close(isWatched: false)).Right(30).Top(24),
            Kit.Well(BarWidth + 12, BarHeight + 12).Top(146).With(_bar),
            Kit.Panel().Sized(0, 170).Bottom(-60).FillWidth(-10),
            Kit.Text(1000, Theme.SmallText).Colored(Theme.MutedLight).Keyed("DEMO-AD_NOTE").Bottom(30));

    /// <param name="cbClosed">Hears whether the spot was watched to its end.</param>
    public void Play(bool isRewarded, Action<bool> cbClosed)
    {
        _isRewarded = isRewarded;
        _cbClosed = cbClosed;
        _playedSecs = 0;
        // The countdown runs from 5 to 1, so 0 matches no shown value and the first ShowProgress
        // is sure to write the text, in the wording for this kind of ad.
        _shownSecs = 0;
        SetActive(true);
        // The counter outlives a single spot, so the three take turns: 0, 1, 2, then 3 % 3 = 0
        // again.
        _spot = _stage.Add(new DemoSpotView(DemoSpot.All[_nextSpot++ % DemoSpot.All.Count]));
        ShowProgress();
    }

    public void Update()
    {
        _playedSecs += Time.DeltaTime;
        if (_playedSecs >= SpotSecs)
            Close(isWatched: true);
        else
            ShowProgress();
    }

    private void ShowProgress()
    {
        // Grows from a width of 32, equal to its height, to 980; halfway, at 2.5 seconds, it is
        // 506.
        _bar.Sized(float.Lerp(BarHeight, BarWidth, _playedSecs / SpotSecs), BarHeight);
        var secs = (int)MathF.Ceiling(SpotSecs - _playedSecs);
        if (secs == _shownSecs)
            return;

        _shownSecs = secs;
        _countdown.Text = Stringer.GetStr(_isRewarded ? "DEMO-AD_REWARD_IN" : "DEMO-AD_ENDS_IN")
            .Replace("{SECS}", $"{secs}");
    }

    private void Close(bool isWatched)
    {
        _spot?.Node.Destroy();
        SetActive(false);
        // Comes last, so that a callback which plays another spot doesn't have it destroyed and
        // hidden by this Close.
        _cbClosed?.Invoke(isWatched);
    }
}
