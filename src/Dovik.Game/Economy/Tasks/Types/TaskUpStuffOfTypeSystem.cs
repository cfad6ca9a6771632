/*
 * The group is chosen when the task is drawn and kept in Addition0, so later purchases do not move
 * the goal to another group. A purchase in that group counts as one level.
 */
namespace Dovik.Game.Economy;

/// <summary>Buy levels in the group of stuffs that has the most of them left in this area.</summary>
public sealed class TaskUpStuffOfTypeSystem() : ATaskSystem(ETaskType.UpStuffOfType)
{
    private readonly EcsFilter<StuffPurchasedEvent> _stuffPurchasedFilter = Filter<StuffPurchasedEvent>();

    public override bool IsPossible => GetPossibleLvls(RoomiestType) >= Config.TUpStuffOfType.TargetLvlDeltas[0];

    /// <summary>
    /// MaxBy keeps the first of equals, so the descending order settles a tie in favour of the
    /// highest StuffType value.
    /// </summary>
    private static StuffType RoomiestType => Enum.GetValues<StuffType>().OrderDescending().MaxBy(GetPossibleLvls);

    public override void FillNewTask(ModelTask model)
    {
        var type = RoomiestType;
        model.Addition0 = (int)type;
        // A drawn delta of 10 with 7 levels left becomes a target of 7, which can still be reached
        // in this area.
        model.TargProgress = Math.Min(Config.TUpStuffOfType.TargetLvlDeltas.GetRand(), GetPossibleLvls(type));
        model.RewardMoney = BaseMoney * Config.TUpStuffOfType.RewardMoneyK;
    }

    protected override void Count(ModelTask task)
    {
        foreach (var purchase in _stuffPurchasedFilter)
        {
            if (purchase.Stuff.ToType() == task.TargStuffType)
                Advance(1);
        }
    }

    private static int GetPossibleLvls(StuffType type)
    {
        // With 100 levels in an area, this is 99 for area 0 and 199 for area 1.
        var lastLvlOfArea = Consts.AREA.LVLS_IN_AREA * (Modeler.Game.Area + 1) - 1;
        return Modeler.Game.Stuffs
            .Where(stuff => stuff.Id.ToType() == type)
            .Sum(stuff => Math.Max(GServices.Story.CapByLock(stuff.Id, lastLvlOfArea) - stuff.Lvl, 0));
    }
}
