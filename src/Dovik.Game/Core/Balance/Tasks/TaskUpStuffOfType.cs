/*
 * Holds the level deltas to choose a target from, and one money factor.
 */
namespace Dovik.Game.Core;

public sealed class TaskUpStuffOfType
{
    public required int[] TargetLvlDeltas { get; set; }
    public required float RewardMoneyK { get; set; }
}
