namespace Dovik.Game.Core;

/// <summary>Money and gold count in rewards for an ad, subscribers in seconds away, supplies in units.</summary>
public sealed class Reward
{
    public required ERewardType Type { get; set; }
    public required float Count { get; set; }
}
