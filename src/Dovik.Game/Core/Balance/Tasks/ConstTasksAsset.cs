/*
 * Gathers the settings for choosing tasks together with the numbers of each kind of task. Kinds
 * that need the same numbers share a class but hold separate instances, so earning and spending
 * money can be tuned apart.
 */
namespace Dovik.Game.Core;

public sealed class ConstTasksAsset
{
    /// <summary>A type of task comes again only after this many others.</summary>
    public required int CountBeforeRepeat { get; set; }

    /// <summary>
    /// An entry belongs to the task type whose number is its index, so reordering ETaskType means
    /// reordering this array too.
    /// </summary>
    [ArrayByEnum(typeof(ETaskType))]
    public required float[] Chances { get; set; }

    /// <summary>New subscribers count towards the income tasks.</summary>
    public required bool USE_LSUBS { get; set; }

    public required TaskPassiveMins TGetMoney { get; set; }
    public required TaskPassiveMins TSpendMoney { get; set; }
    public required TaskGoldAmount TGetGold { get; set; }
    public required TaskGoldAmount TSpendGold { get; set; }
    public required TaskHoldForSecs THoldForSecs { get; set; }
    public required TaskTapsCount TTapsCount { get; set; }
    public required TaskMoneyBubbles TMoneyBubble { get; set; }
    public required TaskUpStuff TUpStuff { get; set; }
    public required TaskUpIncomePassive TUpIncomePassive { get; set; }
    public required TaskUpIncomeTap TUpIncomeTap { get; set; }
    /// <summary>
    /// This task and the two long-boost ones have no target to set, only gold rewards by area.
    /// </summary>
    public required TaskGoldByArea TUnlockStuff { get; set; }
    public required TaskGoldByArea TLongBoostPassive { get; set; }
    public required TaskGoldByArea TLongBoostTap { get; set; }
    public required TaskUpStuffOfType TUpStuffOfType { get; set; }
}
