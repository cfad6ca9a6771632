using MessagePack;

namespace Dovik.Game.Core;

[MessagePackObject(keyAsPropertyName: true)]
public sealed class ModelUpgrade
{
    public EUpgradeId Id;
    public int Lvl;

    /// <summary>The gold that the next level costs.</summary>
    public int Cost;

    /// <summary>The upgrade's effect at its present level.</summary>
    public float Value = 1;

    public bool IsPurchGold;
    public bool IsPurchLvlNotMax;

    [IgnoreMember] public bool IsPurchasable => IsPurchGold && IsPurchLvlNotMax;
}
