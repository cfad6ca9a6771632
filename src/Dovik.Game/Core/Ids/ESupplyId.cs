namespace Dovik.Game.Core;

/// <summary>Consumables bought for gold: four timed boosters and three money rewinds.</summary>
public enum ESupplyId
{
    UnlimitedHold = 0,
    IncomeTapMult = 1,
    IncomePassiveMult = 2,
    Fireboost = 3,
    Rewind0 = 4,
    Rewind1 = 5,
    Rewind2 = 6,
}
