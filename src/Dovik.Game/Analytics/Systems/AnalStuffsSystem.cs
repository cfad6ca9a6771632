namespace Dovik.Game.Analytics;

/// <summary>Reports a stuff's first upgrade, and after that only whole tiers.</summary>
public sealed class AnalStuffsSystem : AAnalSystem
{
    private readonly EcsFilter<StuffPurchasedEvent> _purchases = Filter<StuffPurchasedEvent>();

    public override void Run()
    {
        foreach (var (stuff, lvl) in _purchases)
        {
            if (lvl == 2 || lvl % Consts.AREA.LVLS_IN_TIER == 0)
                AnalEventer.LogStuffPurchased(stuff, lvl);
        }
    }
}
