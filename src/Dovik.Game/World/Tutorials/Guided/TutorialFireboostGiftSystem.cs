/*
 * Waits for the fireboost offer to appear, gives the player some time to take it unaided, then
 * points at its icon and at the gift screen. The course ends when that screen closes. If the icon
 * is not showing when the tutorial could begin, it goes back to waiting for a new OfferShownEvent.
 */
namespace Dovik.Game.Scenery;

/// <summary>Shows how to take the free fireboost.</summary>
public sealed class TutorialFireboostGiftSystem : AGuidedTutorialSystem<TutorialFireboostGiftSystem.EState>
{
    private readonly EcsFilter<OfferShownEvent> _shownFilter = Filter<OfferShownEvent>();

    public enum EState
    {
        WaitOffer,
        Delay,
        HighlightOffer,
        WaitOfferTaken,
    }

    protected override bool IsWanted => Config.USE_NEW && !Game.IsFireboostGiftActivated;

    public override void Run()
    {
        switch (State)
        {
            case EState.WaitOffer when IsOfferShown():
                // The tutorial needs the icon later, so the offer must not time out during the
                // delay.
                Ecs.Create(new OfferDisableTimeoutCmd(EOfferId.Fireboost));
                GoTo(EState.Delay, Config.FIREBOOST_GIFT_FORCE_SECS);
                break;
            // This stands before the CanBegin case, so a gift taken or a fire boost running by the
            // end of the delay turns the system off with nothing highlighted.
            case EState.Delay when IsTimeUp && (Game.IsFireboostGiftActivated || BoostId.Fire.ToModel().IsActive):
                TurnOff();
                break;
            case EState.Delay when CanBegin:
                BeginOnOffer();
                break;
            case EState.HighlightOffer:
                if (LeadTo(UIRoot.FireboostGiftScreen, Links.FireboostOfferIcon, "TUTORIAL_FIREBOOST_ICON"))
                    GoTo(EState.WaitOfferTaken);
                break;
            case EState.WaitOfferTaken:
                if (LeadThrough(UIRoot.FireboostGiftScreen, Links.FireboostGiftScreen, "TUTORIAL_FIREBOOST_TAKE"))
                    End();
                break;
        }
    }

    // A fireboost from the supplies takes the icon with it when it ends, and the offer then has to come again.
    private void BeginOnOffer()
    {
        if (UIRoot.Main.OffersIconsPanel.Fireboost.Icon.State == EIconState.Showing)
            Begin(EState.HighlightOffer);
        else
            GoTo(EState.WaitOffer);
    }

    private bool IsOfferShown()
    {
        foreach (var shown in _shownFilter)
        {
            if (shown.Id == EOfferId.Fireboost)
                return true;
        }

        return false;
    }
}
