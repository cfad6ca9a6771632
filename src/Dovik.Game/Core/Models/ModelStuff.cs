using MessagePack;

namespace Dovik.Game.Core;

/// <summary>A stuff's level. The rest is worked out again in every run, and is not saved.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class ModelStuff
{
    public EStuffId Id;
    public int Lvl;

    // What stands between the player and the next level.
    [IgnoreMember] public bool IsPurchMoney;
    [IgnoreMember] public bool IsPurchArea;
    [IgnoreMember] public bool IsPurchGroup;
    [IgnoreMember] public bool IsPurchStory;
    [IgnoreMember] public bool IsPurchMaxNotReached;

    // The level at which a bulk purchase ends, and its cost.
    [IgnoreMember] public int BulkLvl;
    [IgnoreMember] public float BulkCost;

    // The highest level that the money pays for, its cost, and that cost with one more level.
    [IgnoreMember] public int BulkMoneyLvl;
    [IgnoreMember] public float BulkMoneyCost;
    [IgnoreMember] public float BulkMoneyCostNext;

    // The highest levels that the area, the group and the story allow.
    [IgnoreMember] public int BulkAreaLvl;
    [IgnoreMember] public int BulkGroupLvl;
    [IgnoreMember] public int BulkStoryLvl;

    [IgnoreMember] public bool IsPurchaseForAd;
    [IgnoreMember] public int PurchaseForAdLvlsCount;

    [IgnoreMember]
    public bool IsPurchasable => IsPurchMoney && IsPurchArea && IsPurchGroup && IsPurchStory && IsPurchMaxNotReached;
}
