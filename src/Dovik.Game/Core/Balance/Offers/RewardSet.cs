/*
 * Holds one ladder of rewards, with a subscribers multiplier for each area.
 */
namespace Dovik.Game.Core;

public sealed class RewardSet
{
    public required int Id { get; set; }
    public required Reward[] Rewards { get; set; }

    [ArrayByEnum(typeof(EArea))]
    public required float[] SubscribersMultiplier { get; set; }

    public const int RewardsCount = 5;
}
