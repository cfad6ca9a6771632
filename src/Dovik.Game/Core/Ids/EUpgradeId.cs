namespace Dovik.Game.Core;

/// <summary>Permanent bonuses bought for gold; they survive a game restart.</summary>
public enum EUpgradeId
{
    PassiveIncome0 = 0,
    TapIncome0 = 1,
    MoneyGift = 2,
    MoneyBubble = 3,
    FireboostDuration = 4,
    SubsReward = 5,
    AdMoneyReward = 6,
    HoldRestore = 7,
    HoldMax = 8,
    SubsSpeed = 9,
    TaskReward = 10,
    FireboostMult = 11,
    PassiveIncome1 = 12,
    TapIncome1 = 13,
    StuffsCost = 14,
    PiggyMax = 15,
    QelEventBank = 16,
}
