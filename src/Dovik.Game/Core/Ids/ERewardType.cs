namespace Dovik.Game.Core;

/// <summary>Anything the player can be given. The supplies keep their numbers from <see cref="ESupplyId"/>.</summary>
public enum ERewardType
{
    UnlimitedHold = 0,
    IncomeTapMult = 1,
    IncomePassiveMult = 2,
    Fireboost = 3,
    Rewind0 = 4,
    Rewind1 = 5,
    Rewind2 = 6,
    Money = 7,
    Gold = 8,
    Subscribers = 9,
    RandomSupply = 10,
}
