/*
 * Shows the invitation with two ways out, and logs what the player does with it. Confirming opens
 * the video and sets the saved flag that ends further invitations; "later" raises OnTapLater, by
 * which VideoPromoSystem plans a second try. The dialog gets no close handler, and the "later"
 * button is on a timer that Show starts and Close stops.
 */
namespace Dovik.Game.Offers;

/// <summary>Invites the player to a cartoon about Dovik, which opens outside the game.</summary>
public sealed class UiVideoPromoScreen : AScreen
{
    private const int LaterLockSecs = 3;

    private readonly UITimerLockButton _laterButtonTimer;

    public UiVideoPromoScreen() =>
        this.With(
            Kit.Darker(),
            Kit.RewardDialog(
                Theme.Neutral, Kit.Title("VIDEO-PROMO_HEAD"), onClose: null, Kit.RewardPicture("cartoon"), amount: null,
                Kit.Paragraph(Kit.DialogInside, 130).Keyed("VIDEO-PROMO_DESC"),
                Kit.TextButton(Theme.Buy, "VIDEO-PROMO_WATCH", OnConfirmTap).Named("Confirm"),
                _laterButtonTimer = new UITimerLockButton(OnLaterTap).Named("Later")).PoppingIn());

    public event Action? OnTapLater;

    public void RequestShow() => AskToShow();

    public override void Show()
    {
        AnalEventer.LogVideoPromo(AnalEventer.EVideoPromoAction.Shown);
        _laterButtonTimer.Init(Stringer.RATE_LATER, LaterLockSecs);
        _laterButtonTimer.StartTimer();
        base.Show();
    }

    public override void Close()
    {
        // Confirming sets this flag before it asks to close, so a confirmed promo is logged as
        // Clicked and not as Closed too.
        if (!Modeler.Game.IsDovikCartoonVideoPromoShowed)
            AnalEventer.LogVideoPromo(AnalEventer.EVideoPromoAction.Closed);
        _laterButtonTimer.StopTimer();
        base.Close();
    }

    private void OnConfirmTap()
    {
        AnalEventer.LogVideoPromo(AnalEventer.EVideoPromoAction.Clicked);
        Links.OpenCartoon(Consts.SPECIAL.VideoUrl).Forget();
        Modeler.Game.IsDovikCartoonVideoPromoShowed = true;
        AskToClose();
    }

    private void OnLaterTap()
    {
        OnTapLater?.Invoke();
        AskToClose();
    }
}
