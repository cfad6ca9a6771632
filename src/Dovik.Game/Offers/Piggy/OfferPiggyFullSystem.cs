/*
 * Cycles the piggy bank offer through hidden, waiting and shown. A full bank starts a wait, the
 * end of the wait creates the show command, and closing the offer starts another wait. A purchase,
 * or a bank found not full after a wait, leads back to hidden.
 */
namespace Dovik.Game.Offers;

/// <summary>Offers the full piggy bank, again and again until it is bought.</summary>
public sealed class OfferPiggyFullSystem : ASystem
{
    private readonly EcsFilter<PiggyNotifShownEvent> _notices = Filter<PiggyNotifShownEvent>();
    private readonly EcsFilter<DonateMadeEvent> _donates = Filter<DonateMadeEvent>();
    private readonly EcsFilter<OfferHiddenEvent> _hidden = Filter<OfferHiddenEvent>();
    private EState _state;
    private double _shownNextTime;

    private enum EState
    {
        Hidden,
        WaitDelayBeforeShow,
        Shown,
    }

    public override void Init()
    {
        if (!Consts.Piggy.UseOffer)
            TurnOff();
        if (PiggyBank.IsFull)
            ShowAfter(Consts.Piggy.OfferDelayAfterGameStart);
    }

    public override void Run()
    {
        // The three tests run in order on the same state, so one Run can pass through several
        // states; with a delay of 0 the offer is shown at once.
        if (_state == EState.Hidden && !_notices.IsEmpty && PiggyBank.IsFull)
            ShowAfter(Consts.Piggy.OfferDelayAfterFull);
        if (_state == EState.WaitDelayBeforeShow)
            RunWaiting();
        if (_state == EState.Shown)
            RunShown();
    }

    private void RunWaiting()
    {
        // Checked before the time, so a bank emptied during the wait cancels the offer.
        if (!PiggyBank.IsFull)
        {
            _state = EState.Hidden;
        }
        else if (_shownNextTime <= Time.Now)
        {
            Ecs.Create(new OfferShowCmd(EOfferId.PiggyFull));
            _state = EState.Shown;
        }
    }

    private void RunShown()
    {
        // The purchase is tested first and returns, so a hidden event in the same Run does not
        // schedule the offer again.
        if (PiggyBank.IsBoughtIn(_donates))
        {
            Ecs.Create(new OfferHideCmd(EOfferId.PiggyFull));
            _state = EState.Hidden;
            return;
        }

        foreach (var offer in _hidden)
        {
            if (offer.Id == EOfferId.PiggyFull)
                ShowAfter(Consts.Piggy.OfferIntervalBetweenShows);
        }
    }

    private void ShowAfter(int secs)
    {
        _state = EState.WaitDelayBeforeShow;
        // At time 100 with a delay of 30, the offer is due from 130 on. A new call replaces the
        // earlier due time.
        _shownNextTime = Time.Now + secs;
    }
}
