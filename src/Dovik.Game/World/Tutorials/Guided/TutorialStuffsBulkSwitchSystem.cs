/*
 * Counts purchases made with a stuffs drawer open and, when enough fall within one time window,
 * points the player at that drawer's bulk switch. Run is a state machine: WaitPurchases counts,
 * HighlightSwitch holds back until Begin can be called, and WaitSwitchTap highlights in every run
 * until the mode changes or the drawer closes. Paths that leave before Begin use TurnOff, and the
 * one after it uses End.
 */
namespace Dovik.Game.Scenery;

/// <summary>Shows the bulk switch to a player who buys many single levels in a row.</summary>
public sealed class TutorialStuffsBulkSwitchSystem : AGuidedTutorialSystem<TutorialStuffsBulkSwitchSystem.EState>
{
    private readonly EcsFilter<StuffPurchasedEvent> _purchasedFilter = Filter<StuffPurchasedEvent>();
    private int _purchasesCount;
    private double _purchasesStartTime;

    public enum EState
    {
        WaitPurchases,
        HighlightSwitch,
        WaitSwitchTap,
    }

    protected override bool IsWanted =>
        Config.IsStuffsBulkSwitchOn && Consts.STUFFS.AllowBulkPurchaseMode && !Game.TutorialStuffsBulkSwitchDone;

    /// <summary>Each drawer is as tall as its list, so each has its switch in a place of its own.</summary>
    public static void HighlightSwitchOf(UIStuffsScreen screen)
    {
        var bulkSwitch = screen.TutorialGetBulkSwitchRT();
        Tutorial.Highlight(bulkSwitch, EDarkerType.AroundRT, "TUTORIAL_BULK", bulkSwitch);
    }

    public override void Run()
    {
        var screen = UIRoot.Screener.ActiveScreen as UIStuffsScreen;

        switch (State)
        {
            // The guard covers both states: a player who turned bulk mode on unaided needs no
            // lesson, so this case stands before the others.
            case EState.WaitPurchases or EState.HighlightSwitch when Game.StuffsPurchaseModeBulk:
                Game.TutorialStuffsBulkSwitchDone = true;
                TurnOff();
                break;
            case EState.WaitPurchases when screen != null && !_purchasedFilter.IsEmpty:
                CountPurchases();
                break;
            case EState.HighlightSwitch when screen != null && !UIRoot.Screener.IsAnyBesidesScreenShown:
                Begin(EState.WaitSwitchTap);
                break;
            case EState.WaitSwitchTap when screen != null && !Game.StuffsPurchaseModeBulk:
                HighlightSwitchOf(screen);
                break;
            case EState.WaitSwitchTap:
                // Reached when bulk mode came on or the drawer was closed; closing it without
                // switching stores false, so the lesson is not marked as learned.
                Game.TutorialStuffsBulkSwitchDone = Game.StuffsPurchaseModeBulk;
                End();
                break;
        }
    }

    private void CountPurchases()
    {
        // The window is fixed from the purchase that opens it. With 10 seconds configured, single
        // purchases at 100, 104 and 111 bring the count to 1, 2 and then 1 again.
        if (Time.Now - _purchasesStartTime > Config.StuffsBulkSwitchTriggerSecs)
        {
            _purchasesStartTime = Time.Now;
            _purchasesCount = 0;
        }

        _purchasesCount += _purchasedFilter.Count;
        if (_purchasesCount >= Config.StuffsBulkSwitchTriggerLvlsCount)
            GoTo(EState.HighlightSwitch);
    }
}
