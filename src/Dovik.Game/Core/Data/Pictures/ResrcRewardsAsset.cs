/*
 * Holds one icon per reward type, at the index of the type's number.
 */
namespace Dovik.Game.Core;

public sealed class ResrcRewardsAsset
{
    [ArrayByEnum(typeof(ERewardType))]
    public required Sprite[] Icons { get; set; }
}
