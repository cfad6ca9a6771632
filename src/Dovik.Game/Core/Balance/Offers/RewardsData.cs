namespace Dovik.Game.Core;

public sealed class RewardsData
{
    /// <summary>The gold of each step.</summary>
    public required int[] GoldCount { get; set; }
}
