/*
 * Holds the balance of each upgrade, in an array indexed by EUpgradeId.
 */
namespace Dovik.Game.Core;

public sealed class ConstUpgradesAsset
{
    [ArrayByEnum(typeof(EUpgradeId))]
    public required ConstUpgrade[] All { get; set; }
}
