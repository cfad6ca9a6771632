/*
 * Shows the hold hint on four occasions, each once: at the first run with nothing open, after a
 * set time, at a set number of purchases, and when the next purchase is far off. Those occasions
 * only raise IsHintRequested; Run shows the hint later, when the player is not holding, and hides
 * it at the next hold iteration. Progress lives in the game model, and the system turns itself off
 * when all four are spent.
 */
namespace Dovik.Game.Scenery;

/// <summary>Reminds a new player to hold, at the few moments when that is most easily forgotten.</summary>
public sealed class TutorialHoldHintSystem : ASystem
{
    private readonly EcsFilter<StuffPurchasedEvent> _purchasedFilter = Filter<StuffPurchasedEvent>();
    private readonly EcsFilter<TapHoldInputOnFlag> _holdOnFilter = Filter<TapHoldInputOnFlag>();
    private readonly EcsFilter<TapHoldIterEvent> _holdIterFilter = Filter<TapHoldIterEvent>();

    public bool IsHintShown { get; private set; }

    public bool IsHintRequested { get; private set; }

    private static ModelGame Game => Modeler.Game;

    private static TutorialSection Config => Consts.TUTORIAL;

    private static bool IsDone =>
        Game.TutorialHoldFirstShowFlag
        && Game.TutorialHoldPurchasesCount >= Config.HOLD_PURCHASES_COUNT
        && Game.TutorialHoldSecsFromStartFlag
        && Game.TutorialHoldSecsToPurchaseFlag;

    public override void Init()
    {
        if (IsDone)
            TurnOff();
    }

    public override void Run()
    {
        // Purchases are made with a drawer open, so they are counted whatever is shown.
        if (!_purchasedFilter.IsEmpty)
            OnPurchase();
        if (UIRoot.Screener.IsAnyShown)
            return;

        RequestOnce(ref Game.TutorialHoldFirstShowFlag);
        if (Time.Now >= Config.HOLD_SECS_FROM_START)
            RequestOnce(ref Game.TutorialHoldSecsFromStartFlag);

        // A request stays pending while the player holds or the ratio is 0.5 or more, so the hint
        // waits for a moment when it is of use.
        if (IsHintRequested && GServices.Hold.Ratio < 0.5f && _holdOnFilter.IsEmpty)
        {
            IsHintRequested = false;
            SetHint(true);
        }
        else if (IsHintShown && !_holdIterFilter.IsEmpty)
        {
            SetHint(false);
            // Checked only as the hint is hidden, so the last hint is not cut off by its own flag
            // being set.
            if (IsDone)
                TurnOff();
        }
    }

    private void OnPurchase()
    {
        // The count grows by one per run with purchases, so it cannot jump over the target. With a
        // target of 3, only the step from 2 to 3 raises a request; the |= keeps one already
        // pending.
        IsHintRequested |= ++Game.TutorialHoldPurchasesCount == Config.HOLD_PURCHASES_COUNT;
        if (GServices.Stuffs.GetRegularSecsToNextPurchase() >= Config.HOLD_MAX_SECS_TO_PURCHASE)
            RequestOnce(ref Game.TutorialHoldSecsToPurchaseFlag);
    }

    private void RequestOnce(ref bool wasRequested)
    {
        // A flag that is already set adds nothing, yet leaves an earlier request standing.
        IsHintRequested |= !wasRequested;
        wasRequested = true;
    }

    private void SetHint(bool isShown)
    {
        IsHintShown = isShown;
        UIRoot.Main.HoldHint.SetActive(isShown);
    }
}
