namespace Dovik.Game.Core;

/// <summary>The ladders of rewards that ads unlock one by one.</summary>
public sealed class RewardsOfferAsset
{
    /// <summary>Seconds between two rewards.</summary>
    public required int RewardTime { get; set; }

    /// <summary>Seconds until a new ladder is drawn.</summary>
    public required int RefreshTime { get; set; }

    public required EArea UnlockArea { get; set; }
    public required float ResetCostMultiplier { get; set; }
    public required RewardSet[] RewardSets { get; set; }
}
