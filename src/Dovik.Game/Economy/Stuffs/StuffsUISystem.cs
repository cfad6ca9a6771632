/*
 * Passes each event to the screen that holds the stuff's type, purchases first and state changes
 * after. It only reads events and leaves the model alone.
 */
namespace Dovik.Game.Economy;

/// <summary>Carries purchases and changed purchase states to the rows of the stuffs screens.</summary>
public sealed class StuffsUISystem : ASystem
{
    private readonly EcsFilter<StuffPurchasedEvent> _purchasedFilter = Filter<StuffPurchasedEvent>();
    private readonly EcsFilter<StuffPurchStateChangedEvent> _purchStateChangedFilter =
        Filter<StuffPurchStateChangedEvent>();

    public override void Run()
    {
        foreach (var (stuff, newLvl) in _purchasedFilter)
        {
            ScreenOf(stuff).OnStuffPurchased(stuff);
            // Events come one per level, so a bulk purchase that ends on or crosses a tier
            // boundary still shows the notice.
            if (newLvl % Consts.AREA.LVLS_IN_TIER == 0)
                UIRoot.Main.TopPanel.StuffChangedNotif.ShowStuffUp(stuff);
        }

        foreach (var change in _purchStateChangedFilter)
            ScreenOf(change.Stuff).OnStuffPurchStateChanged(change.Stuff);
    }

    private static UIStuffsScreen ScreenOf(EStuffId stuff) => UIRoot.StuffsScreens[(int)stuff.ToType()];
}
