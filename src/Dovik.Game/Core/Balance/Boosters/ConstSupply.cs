namespace Dovik.Game.Core;

public sealed class ConstSupply
{
    public required int CostSingle { get; set; }
    public required int CostBulk { get; set; }

    /// <summary>How much better a deal it is than the smallest of its kind, in percent; 0 shows no tag.</summary>
    public required int CostOff { get; set; }

    public float DurationSecs { get; set; }

    /// <summary>A booster's multiplier, or the share of an area that a rewind pays.</summary>
    public float Value { get; set; }

    public float ValueStepPerArea { get; set; }
}
