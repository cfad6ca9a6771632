/*
 * Pairs a kind of reward with its amount, a float whatever the kind.
 */
namespace Dovik.Game.Core;

public sealed class DonateReward
{
    public required ERewardType Type { get; set; }
    public required float Count { get; set; }
}
