namespace Dovik.Game.Economy;

/// <summary>Take the stuff that lags furthest behind to its next tier.</summary>
public sealed class TaskUpStuffSystem() : ATaskSystem(ETaskType.UpStuff)
{
    private readonly EcsFilter<StuffPurchasedEvent> _purchasedFilter = Filter<StuffPurchasedEvent>();

    public static float RewardMoney => BaseMoney * Config.TUpStuff.RewardMoneyK;

    public override bool IsPossible => Modeler.Game.Stuffs.Any(IsUppable);

    public override void FillNewTask(ModelTask model)
    {
        var stuff = Modeler.Game.Stuffs.Where(IsUppable).MinBy(each => each.Lvl)!;
        model.Addition0 = (int)stuff.Id;
        model.TargProgress = TargLvl(stuff) - stuff.Lvl;
        model.RewardMoney = RewardMoney;
    }

    protected override void Count(ModelTask task)
    {
        foreach (var purchase in _purchasedFilter)
        {
            if (purchase.Stuff == task.TargStuff)
                Advance(1);
        }
    }

    /// <summary>The end of the stuff's tier, or the last level before the story holds it back.</summary>
    private static int TargLvl(ModelStuff stuff)
    {
        var tier = Consts.AREA.LVLS_IN_TIER;
        return GServices.Story.CapByLock(stuff.Id, stuff.Lvl + tier - stuff.Lvl % tier);
    }

    // The tier after an area's last one lies in the next area, out of reach.
    private static bool IsUppable(ModelStuff stuff) =>
        stuff.Lvl > 0
        && GServices.StuffsProg.GetNormLvl(stuff.Lvl) + Consts.AREA.LVLS_IN_TIER < Consts.AREA.LVLS_IN_AREA
        && TargLvl(stuff) > stuff.Lvl;
}
