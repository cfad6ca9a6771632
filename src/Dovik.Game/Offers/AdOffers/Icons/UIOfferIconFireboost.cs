/*
 * Opens a fireboost screen on a tap, and becomes a countdown with its button disabled while the
 * boost burns. OnShown and Activate both go through SetRunning, which changes the button, the
 * timer tag, the ad mark and the routine together.
 */
namespace Dovik.Game.Offers;

/// <summary>Offers a fireboost, and counts it down while it burns.</summary>
public sealed class UIOfferIconFireboost : UIOfferIcon
{
    private readonly Image _timerGO;
    private readonly UITimer _timer;
    private Routine? _crTimer;

    public UIOfferIconFireboost()
        : base(EOfferId.Fireboost, Heads.ForAd, "fireboost")
    {
        _timer = new UITimer(Kit.Caption(116, Theme.SmallText), UITimer.EMode.MisSecs);
        _timerGO = Icon.RtForHighlight.Add(Kit.HudTag(_timer.Base).Named("Timer"));
    }

    /// <summary>
    /// No mark before the first boost, which is a gift, nor while a boost burns and the icon only
    /// counts.
    /// </summary>
    protected override bool CostsAnAd => Modeler.Game.IsFireboostGiftActivated && !BoostId.Fire.ToModel().IsActive;

    public override void OnTap()
    {
        if (Modeler.Game.IsFireboostGiftActivated)
            UIRoot.FireboostForAdScreen.RequestShow();
        else
            UIRoot.FireboostGiftScreen.RequestShow();
        // Once tapped, the offer must not run out as a miss behind its open screen.
        EcsUtil.Create(new OfferDisableTimeoutCmd(Id));
    }

    public void OnShown() => SetRunning(BoostId.Fire.ToModel().IsActive);

    public void OnHidden() => _crTimer?.Stop();

    public void Activate() => SetRunning(true);

    private void SetRunning(bool isRunning)
    {
        Icon.Button.IsInteractable = !isRunning;
        _timerGO.SetActive(isRunning);
        SyncAdMark();
        // Stopping the old routine first keeps a second call from leaving two countdowns running.
        _crTimer?.Stop();
        if (isRunning && IsLive)
            _crTimer = StartRoutine(CrTimer());
    }

    private IEnumerator<Wait> CrTimer()
    {
        var boost = BoostId.Fire.ToModel();
        // Has no end of its own; SetRunning and OnHidden stop it.
        while (true)
        {
            _timer.ChangeTo(boost.SecsLeft);
            yield return Wait.Seconds(1);
        }
    }
}
