/*
 * Teaches buying levels of the Car up to its first new tier, starting once the fireboost is dealt
 * with. BeginUnlessLearned decides the route: with too little money the player first collects a
 * gift of the missing sum, otherwise the course starts at opening the stuffs screen. The list is
 * then pinned on the Car until its level reaches LVLS_IN_TIER. TutorialStuffUpDone is set at the
 * end, and TutorialLongBoostSystem waits for that flag.
 */
namespace Dovik.Game.Scenery;

/// <summary>Pays for the Car's first new look, and walks the player through buying it.</summary>
public sealed class TutorialStuffUpSystem : AGuidedTutorialSystem<TutorialStuffUpSystem.EState>
{
    /// <summary>Levels are paid one by one, and the rounding must not leave the last of them out of reach.</summary>
    private const float PriceMargin = 1.001f;

    private readonly EcsFilter<OfferResultEvent> _resultsFilter = Filter<OfferResultEvent>();

    public enum EState
    {
        WaitFireboost,
        Delay,
        HighlightGift,
        WaitGiftCollected,
        HighlightMoneyBar,
        WaitStuffsOpen,
        WaitBulkSwitch,
        HighlightCar,
        WaitStuffsClosed,
    }

    protected override bool IsWanted => Config.USE_NEW && !Game.TutorialStuffUpDone;

    private static UIStuffsScreen Screen => Links.PropertyScreen;

    private static ModelStuff Car => EStuffId.Car.ToModel();

    public override void Run()
    {
        switch (State)
        {
            // The flag covers a fireboost gift activated earlier; the event counts whatever its
            // outcome, since only the offer's id is checked.
            case EState.WaitFireboost when Game.IsFireboostGiftActivated || HasFireboostResult():
                GoTo(EState.Delay, Config.STUFF_UP_FORCE_SECS);
                break;
            case EState.Delay when CanBegin:
                BeginUnlessLearned();
                break;
            case EState.HighlightGift:
                if (LeadToGift(UIRoot.GiftMoneyScreen, "TUTORIAL_GIFT_MONEY"))
                    GoTo(EState.WaitGiftCollected);
                break;
            case EState.WaitGiftCollected:
                if (LeadThrough(UIRoot.GiftMoneyScreen, Links.GiftMoneyOfferScreen, "TUTORIAL_GIFT_TAKE"))
                    GoTo(EState.HighlightMoneyBar, SecsHighlightResult);
                break;
            case EState.HighlightMoneyBar:
                if (ShowOff(Links.MoneyBar, "TUTORIAL_MONEY"))
                    GoTo(EState.WaitStuffsOpen);
                break;
            case EState.WaitStuffsOpen:
                if (LeadTo(Screen, Links.StuffPropertyOpenButton, "TUTORIAL_STUFFS_OPEN"))
                    PinListOnCar();
                break;
            // Checked before the other cases of both states, as they highlight things inside the
            // screen. Opening it again pins the list anew.
            case EState.WaitBulkSwitch or EState.HighlightCar when !Screen.IsScreenShown:
                GoTo(EState.WaitStuffsOpen);
                break;
            case EState.WaitBulkSwitch when Game.StuffsPurchaseModeBulk:
                GoTo(EState.HighlightCar);
                break;
            case EState.WaitBulkSwitch:
                TutorialStuffsBulkSwitchSystem.HighlightSwitchOf(Screen);
                break;
            case EState.HighlightCar when Car.Lvl >= Consts.AREA.LVLS_IN_TIER:
                Links.StuffPropertyScroll.IsEnabled = true;
                GoTo(EState.WaitStuffsClosed);
                break;
            case EState.HighlightCar:
                Tutorial.Highlight(Links.StuffCarItem, EDarkerType.AroundRT, "TUTORIAL_CAR");
                break;
            case EState.WaitStuffsClosed when Screen.IsScreenShown:
                Tutorial.Highlight(Links.StuffPropertyCloseButton, "TUTORIAL_STUFFS_CLOSE");
                break;
            case EState.WaitStuffsClosed:
                Game.TutorialStuffUpDone = true;
                End();
                break;
        }
    }

    private void BeginUnlessLearned()
    {
        // Past this check the Car is still below LVLS_IN_TIER, so there are levels left to price.
        if (Array.Exists(Game.Stuffs, static stuff => stuff.Lvl >= Consts.AREA.LVLS_IN_TIER))
        {
            Game.TutorialStuffUpDone = true;
            TurnOff();
            return;
        }

        // A cost of 1500 with the margin is 1501.5; with 400 in hand 1101.5 is missing and the
        // gift is 1102. With 2000 in hand the result is negative and the gift steps are skipped.
        var missing = GServices.StuffsProg.GetLvlsCost(Car.Lvl, Consts.AREA.LVLS_IN_TIER) * PriceMargin - Game.Money;
        if (missing > 0)
            UIRoot.Main.OffersIconsPanel.Gift.SetCustomReward(MathF.Ceiling(missing), gold: 0);
        Begin(missing > 0 ? EState.HighlightGift : EState.WaitStuffsOpen);
    }

    private void PinListOnCar()
    {
        Screen.ScrollToStuff(EStuffId.Car);
        // Keeps the player from scrolling the Car away; the HighlightCar case turns scrolling back
        // on once the level is reached.
        Links.StuffPropertyScroll.IsEnabled = false;
        // If bulk mode is already on, WaitBulkSwitch passes straight on to HighlightCar in the
        // next run.
        GoTo(Consts.STUFFS.AllowBulkPurchaseMode ? EState.WaitBulkSwitch : EState.HighlightCar);
    }

    private bool HasFireboostResult()
    {
        foreach (var result in _resultsFilter)
        {
            if (result.Id == EOfferId.Fireboost)
                return true;
        }

        return false;
    }
}
