namespace Dovik.Game.Core;

/// <summary>A task to earn or spend gold.</summary>
public sealed class TaskGoldAmount
{
    /// <summary>The target in gold rewards for an ad, and the factor of its money reward.</summary>
    public required PairedArray<float, float> GOLD_K_AND_REWARD_MONEY_K { get; set; }
}
