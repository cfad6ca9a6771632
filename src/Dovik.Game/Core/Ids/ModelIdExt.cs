namespace Dovik.Game.Core;

/// <summary>Short cuts from an id to its saved model.</summary>
public static class ModelIdExt
{
    public static ModelBoost ToModel(this BoostId id) => Modeler.Game.Boosts[(int)id];

    public static ModelUpgrade ToModel(this EUpgradeId id) => Modeler.Game.Upgrades[(int)id];

    public static ModelSupply ToModel(this ESupplyId id) => Modeler.Game.Supplies[(int)id];

    /// <summary>The first slot that holds a task of this type, if any does.</summary>
    public static ModelTask? ToModel(this ETaskType type)
    {
        foreach (var task in Modeler.Game.Tasks)
        {
            if (task?.Type == type)
                return task;
        }

        return null;
    }
}
