namespace Dovik.Game.Economy;

/// <summary>Works out each upgrade's value and next cost from its level, so a new balance takes hold.</summary>
public sealed class UpgradesService
{
    public UpgradesService()
    {
        var configs = Consts.Upgrades.All;
        Array.Resize(ref Modeler.Game.Upgrades, configs.Length);
        for (var i = 0; i < configs.Length; i++)
        {
            var upgrade = Modeler.Game.Upgrades[i] ??= new ModelUpgrade { Id = (EUpgradeId)i };
            upgrade.Value = configs[i].ValueAt(upgrade.Lvl);
            UpdateCost((EUpgradeId)i);
        }
    }

    /// <summary>The gold for reaching a level: linear from a base cost, or geometric when the base is 0.</summary>
    public static int GetUpgradeLvlCost(
        int lvl, float costBase, float costDelta, float costExtraMult, float costExtraOffset)
    {
        if (lvl == 0)
            throw new ArgumentException("Cost of lvl 0 does not exist!");

        var cost = costBase != 0
            ? costBase + (lvl - 1) * costDelta
            : costExtraOffset + (MathF.Pow(costDelta, lvl) - 1) * costExtraMult;
        return cost.RoundToInt();
    }

    public static int GetUpgradeLvlCost(int lvl, ConstUpgrade config) =>
        GetUpgradeLvlCost(lvl, config.CostBase, config.CostDelta, config.CostExtraMult, config.CostExtraOffset);

    public void UpdateCost(EUpgradeId id)
    {
        var upgrade = id.ToModel();
        upgrade.Cost = GetUpgradeLvlCost(upgrade.Lvl + 1, Consts.Upgrades.All[(int)id]);
    }
}
