namespace Dovik.Game.Economy;

/// <summary>Pays for a relocation, and lifts every stuff to the first level of the next area.</summary>
public sealed class AreaPurchaseStuffsSystem : ASystem
{
    private readonly EcsFilter<AreaChangeCmd> _changeCmdFilter = Filter<AreaChangeCmd>();

    public override void Run()
    {
        if (_changeCmdFilter.IsEmpty)
            return;

        // Rounding can call the progress full while the wallet is a hair short.
        var area = GServices.Area;
        var missing = MathF.Min(area.TotalMinInvestMoney - area.CurrInvestMoney, Modeler.Game.Money);
        if (missing > 0)
            GServices.Money.Change(-missing, isReward: false);

        foreach (var stuff in Modeler.Game.Stuffs)
        {
            for (var left = CountPurchasesToNextArea(stuff); left > 0; left--)
                Ecs.Create(new StuffPurchaseCmd(stuff.Id, IsFree: true, IsBulk: false));
        }
    }

    private static int CountPurchasesToNextArea(ModelStuff stuff)
    {
        var lvls = Consts.AREA.LVLS_IN_AREA * (Modeler.Game.Area + 1) - stuff.Lvl;

        // The first purchase of a stuff gives a whole tier.
        return stuff.Lvl == 0 ? lvls + 1 - Consts.AREA.LVLS_IN_TIER : lvls;
    }
}
