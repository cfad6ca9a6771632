/*
 * The flags live in ModelUpgrade and are written through SetFlag, which reports a change with an
 * UpgradePurchStateChangedEvent. Run refreshes them from purchase and gold events, while
 * UpgradesPurchaseSystem calls UpdatePurchFull directly when it needs them exact in the middle of
 * its run.
 */
namespace Dovik.Game.Economy;

/// <summary>Keeps the two purchase flags of every upgrade: enough gold, and a level left to buy.</summary>
public sealed class UpgradesPurchStateSystem : ASystem
{
    private readonly EcsFilter<GoldChangedEvent> _goldChangedFilter = Filter<GoldChangedEvent>();
    private readonly EcsFilter<UpgradePurchasedEvent> _purchasedFilter = Filter<UpgradePurchasedEvent>();

    private static ModelUpgrade[] Upgrades => Modeler.Game.Upgrades;

    public static void UpdatePurchFull(ModelUpgrade model)
    {
        UpdatePurchGold(model);
        UpdatePurchLvlNotMax(model);
    }

    public override void Init()
    {
        foreach (var model in Upgrades)
        {
            UpdatePurchFull(model);
            // Sent even if neither flag has changed, so that listeners hear of every upgrade at
            // the start.
            Ecs.Create(new UpgradePurchStateChangedEvent(model.Id));
        }
    }

    public override void Run()
    {
        // Levels go first, so that an upgrade which has just reached its top is left out of the
        // gold pass below.
        foreach (var purchase in _purchasedFilter)
            UpdatePurchLvlNotMax(purchase.Id.ToModel());

        if (_goldChangedFilter.IsEmpty)
            return;

        foreach (var model in Upgrades)
        {
            // At the top level there is nothing to pay for, so the gold flag is left as it was.
            if (model.IsPurchLvlNotMax)
                UpdatePurchGold(model);
        }
    }

    private static void UpdatePurchGold(ModelUpgrade model) =>
        SetFlag(model.Id, ref model.IsPurchGold, Modeler.Game.Gold >= model.Cost);

    /// <summary>
    /// Lvl counts the levels bought: with a LvlsCount of 10, level 9 can still be raised and level
    /// 10 cannot.
    /// </summary>
    private static void UpdatePurchLvlNotMax(ModelUpgrade model) =>
        SetFlag(model.Id, ref model.IsPurchLvlNotMax, model.Lvl < Consts.Upgrades.All[(int)model.Id].LvlsCount);

    /// <summary>
    /// Takes the flag by reference to write the model's own field, and stays silent when the value
    /// is the same, which spares the UI needless updates.
    /// </summary>
    private static void SetFlag(EUpgradeId id, ref bool flag, bool value)
    {
        if (flag == value)
            return;

        flag = value;
        Ecs.Create(new UpgradePurchStateChangedEvent(id));
    }
}
