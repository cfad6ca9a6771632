namespace Dovik.Game.Core;

public sealed class ProgressiveRewardOfferAsset
{
    /// <summary>Seconds until the ladder starts over.</summary>
    public required int Duration { get; set; }

    [ArrayByEnum(typeof(EArea))]
    public required RewardsData[] AreaRewards { get; set; }
}
