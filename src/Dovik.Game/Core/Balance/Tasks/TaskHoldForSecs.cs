/*
 * Pairs hold times in seconds with base gold amounts, and keeps gold deltas by area beside them.
 */
namespace Dovik.Game.Core;

public sealed class TaskHoldForSecs
{
    public required PairedArray<float, int> HoldSecsAndGoldsBases { get; set; }
    public required int[] RewardGoldsDeltasByArea { get; set; }
}
