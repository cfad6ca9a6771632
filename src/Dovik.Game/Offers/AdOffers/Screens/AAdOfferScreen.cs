namespace Dovik.Game.Offers;

/// <summary>A screen that trades one watched ad for a reward. A player who bought ads away simply takes it.</summary>
public abstract class AAdOfferScreen : AScreen
{
    private readonly UINoAdsFullBanner _noAdsFullBanner = new();
    private readonly UINoAdsSwitcher _noAdsSwitcher;
    private readonly Node _buttons;

    protected AAdOfferScreen(EAdType adType)
    {
        AdButton = UIAdButton.Labelled().Having(new UIAdButtonAnim());
        AdButton.CbAdWatched = OnAdWatched;
        var freeButton = Kit.TakeButton(TakeReward).Sounding(SoundId.Button);
        _noAdsSwitcher = new UINoAdsSwitcher(adsOn: [AdButton], adsOff: [freeButton]);
        _buttons = Kit.Group(AdButton, freeButton).Sized(Kit.WideButton, Kit.ButtonHeight);

        void OnAdWatched()
        {
            TakeReward();
            EcsUtil.Create(new AdWatchedEvent(adType));
        }
    }

    protected UIAdButton AdButton { get; }

    public void RequestShow() => AskToShow();

    public override void Show()
    {
        _noAdsFullBanner.Sync();
        _noAdsSwitcher.Sync();
        base.Show();
    }

    /// <summary>Grants what the screen shows, and closes it.</summary>
    protected abstract void TakeReward();

    protected abstract void OnCloseTap();

    /// <summary>Puts the buttons at the foot of the dialog, and the banner under it.</summary>
    protected void LayOut(Node dialog) =>
        this.With(Kit.Darker(), Kit.Column(gap: 28, dialog.With(_buttons), _noAdsFullBanner).PoppingIn());

    protected static void ReportAccept(EOfferId id, int deniesBefore = -1) =>
        EcsUtil.Create(new OfferResultEvent(id, OfferResultEvent.EResult.Accept, deniesBefore));

    protected void Cancel(EOfferId id)
    {
        AskToClose();
        EcsUtil.Create(new OfferResultEvent(id, OfferResultEvent.EResult.Cancel));
    }
}
