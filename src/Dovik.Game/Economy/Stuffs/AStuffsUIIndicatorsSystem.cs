namespace Dovik.Game.Economy;

/// <summary>What the two ways of counting the toggles' badges share. A mode uses just one of them.</summary>
public abstract class AStuffsUIIndicatorsSystem : ASystem
{
    protected EcsFilter<StuffPurchStateChangedEvent> PurchStateChangedFilter { get; } = Filter<StuffPurchStateChangedEvent>();

    /// <summary>Sets all four badges, and tells whether any of them shows.</summary>
    protected static bool ShowAllIndicators(Func<ModelStuff, bool> isWorthABadge)
    {
        var isAnyShown = false;
        foreach (var toggle in UIRoot.Main.BotPanel.Toggles)
        {
            var count = 0;
            foreach (var stuff in Modeler.Game.Stuffs)
                count += stuff.Id.ToType() == toggle.StuffType && stuff.IsPurchasable && isWorthABadge(stuff) ? 1 : 0;
            toggle.SetIndicator(count);
            isAnyShown |= count > 0;
        }

        return isAnyShown;
    }
}
