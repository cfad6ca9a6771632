/*
 * Holds one icon per supply, and a separate one for RewindForAd.
 */
namespace Dovik.Game.Core;

public sealed class ResrcSuppliesAsset
{
    [ArrayByEnum(typeof(ESupplyId))]
    public required Sprite[] Icons { get; set; }

    public required Sprite RewindForAdIcon { get; set; }
}
