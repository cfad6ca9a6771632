namespace Dovik.Game.Core;

public sealed class ConstUpgrade
{
    public required int LvlsCount { get; set; }

    /// <summary>The first level's gold; 0 makes the cost geometric, by the two extra fields.</summary>
    public required int CostBase { get; set; }

    public required float CostDelta { get; set; }
    public float CostExtraMult { get; set; }
    public float CostExtraOffset { get; set; }

    public bool IsValueDeltaMultiplying { get; set; }
    public required float ValueBase { get; set; }
    public required float ValueDelta { get; set; }

    /// <summary>What the upgrades screen says one level gives; 0.1 reads as 10%.</summary>
    public required float VisualPercentDelta { get; set; }

    public float ValueAt(int lvl) =>
        IsValueDeltaMultiplying ? ValueBase * MathF.Pow(ValueDelta, lvl) : ValueBase + ValueDelta * lvl;
}
