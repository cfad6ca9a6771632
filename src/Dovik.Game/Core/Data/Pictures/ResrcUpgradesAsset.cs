/*
 * Holds one icon per upgrade, at the index of its id's number.
 */
namespace Dovik.Game.Core;

public sealed class ResrcUpgradesAsset
{
    [ArrayByEnum(typeof(EUpgradeId))]
    public required Sprite[] Icons { get; set; }
}
