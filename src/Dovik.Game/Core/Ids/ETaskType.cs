/*
 * The numbers index the saved TasksLvlsMap and TasksRepeatsMap, so they must start at 0 and leave
 * no gaps.
 */
namespace Dovik.Game.Core;

public enum ETaskType
{
    GetMoney = 0,
    SpendMoney = 1,
    GetGold = 2,
    SpendGold = 3,
    HoldForSecs = 4,
    TapsCount = 5,
    MoneyBubbles = 6,
    UpStuff = 7,
    UpIncomePassive = 8,
    UpIncomeTap = 9,
    UnlockStuff = 10,
    LongBoostPassive = 11,
    LongBoostTap = 12,
    AreaChange = 13,
    UpStuffOfType = 14,
    UpAnyStuff = 15,
}
