/*
 * Keeps the choice as an index from zero, with -1 for none, and passes each change through Choose
 * so that stars and confirm button agree. Showing clears the choice and starts the later button's
 * timer and the star pulse; closing stops both. Confirming marks the game as rated, which makes
 * RequestShow do nothing from then on.
 */
namespace Dovik.Game.UI;

/// <summary>Asks for stars: five lead to the store's page, fewer to the feedback address.</summary>
public sealed partial class UIRateScreen : AScreen
{
    private const int NoStar = -1;
    private const int BestStar = 4;
    private const int LaterLockSecs = 3;

    private int _star = NoStar;

    public void RequestShow()
    {
        if (!Modeler.Game.IsRated)
            AskToShow();
    }

    public override void Show()
    {
        Choose(NoStar);
        _laterButton.Init(Stringer.RATE_LATER, LaterLockSecs);
        _laterButton.StartTimer();
        _starsImpulse.Restart();
        base.Show();
    }

    public override void Close()
    {
        _laterButton.StopTimer();
        _starsImpulse.Rewind();
        base.Close();
    }

    private void OnStarTap(int star)
    {
        _starsImpulse.Rewind();
        Choose(star);
    }

    private void OnConfirmTap()
    {
        // Choose only changes the button's look, so this check is what stops a tap made with no
        // star chosen.
        if (_star == NoStar)
            return;

        Links.Open(_star >= BestStar ? ServiceSettings.Current.RateUrl : ServiceSettings.Current.FeedbackUrl);
        Modeler.Game.IsRated = true;
        AskToClose();
    }

    private void OnLaterTap() => AskToClose();

    private void Choose(int star)
    {
        _star = star;
        // A choice of 2 lights the first three stars; NoStar, being -1, lights none.
        for (var i = 0; i < _litStars.Length; i++)
            _litStars[i].SetActive(i <= star);
        _confirmButton.Look = star == NoStar ? Theme.Disabled : Theme.Buy;
        _confirmText.Text = star == NoStar ? Stringer.RATE_CHOOSE : Stringer.RATE_CONFIRM;
    }
}
