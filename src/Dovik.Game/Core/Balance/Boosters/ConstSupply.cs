namespace Dovik.Game.Core;

public sealed class ConstSupply
{
    public required int CostSingle { get; set; }
    public required int CostBulk { get; set; }

    /// <summary>The discount shown on the bulk, in percent.</summary>
    public required int CostOff { get; set; }

    public float DurationSecs { get; set; }

    /// <summary>A booster's multiplier, or the share of an area that a rewind pays.</summary>
    public float Value { get; set; }

    public float ValueStepPerArea { get; set; }
}
