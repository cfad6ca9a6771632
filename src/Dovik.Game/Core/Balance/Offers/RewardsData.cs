namespace Dovik.Game.Core;

public sealed class RewardsData
{
    public const int StepsCount = 5;

    /// <summary>The gold of each step.</summary>
    public required int[] GoldCount { get; set; }
}
