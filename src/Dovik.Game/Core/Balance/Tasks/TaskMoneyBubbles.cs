/*
 * Pairs each bubble count with the money factor of its reward.
 */
namespace Dovik.Game.Core;

public sealed class TaskMoneyBubbles
{
    public required PairedArray<int, float> CountAndRewardMoneyKs { get; set; }
}
