/*
 * Holds a base count of taps and the money factor of the reward.
 */
namespace Dovik.Game.Core;

public sealed class TaskTapsCount
{
    public required int TargetCountBase { get; set; }
    public required float RewardMoneyK { get; set; }
}
