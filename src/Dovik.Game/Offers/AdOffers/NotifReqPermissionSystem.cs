/*
 * Moves through three steps: show a gift, wait for its result, then ask for permission after a
 * delay. Run picks the step from _isGiftShown and _isGiftTaken. The system turns itself off after
 * the last step, or already in Init when both kinds of reminder are off or the request has been
 * made.
 */
namespace Dovik.Game.Offers;

/// <summary>Asks for leave to send reminders at a friendly moment: just after a gift.</summary>
public sealed class NotifReqPermissionSystem : ASystem
{
    private readonly EcsFilter<OfferResultEvent> _offerResultFilter = Filter<OfferResultEvent>();
    private bool _isGiftShown;
    private bool _isGiftTaken;
    private double _requestTime;

    private static NotifsSection Config => Consts.NOTIFS;

    public override void Init()
    {
        if (!(Config.OFFLINE_INCOME_ON || Config.OFFLINE_BOOST_ON) || Notifier.Agent.IsPermissionRequestDone())
            TurnOff();
    }

    public override void Run()
    {
        // The same threshold is held against SpentSecsTotal here and Time.Now below, and the gift
        // waits for both.
        if (Modeler.Analytics.SpentSecsTotal < Config.REQUEST_SECS_BEFORE_GIFT)
            return;

        if (_isGiftTaken)
            RequestWhenDue();
        else if (_isGiftShown)
            WatchGift();
        else if (Time.Now >= Config.REQUEST_SECS_BEFORE_GIFT)
            ShowGift();
    }

    private void ShowGift()
    {
        _isGiftShown = true;
        Ecs.Create(new OfferShowCmd(EOfferId.Gift));
        // The gift has to stay until it is tapped, because WatchGift moves on at any gift result,
        // whatever its Result.
        Ecs.Create(new OfferDisableTimeoutCmd(EOfferId.Gift));
    }

    private void WatchGift()
    {
        foreach (var result in _offerResultFilter)
        {
            if (result.Id != EOfferId.Gift)
                continue;

            _isGiftShown = false;
            _isGiftTaken = true;
            _requestTime = Time.Now + Config.REQUEST_SECS_AFTER_GIFT;
        }
    }

    private void RequestWhenDue()
    {
        // An open screen only postpones the request; the next Run tries again.
        if (Time.Now < _requestTime || UIRoot.Screener.IsAnyShown)
            return;

        if (!Notifier.Agent.IsPermissionRequestDone())
            Notifier.Agent.RequestPermission();
        TurnOff();
    }
}
