/*
 * Each UpgradePurchaseCmd is checked against fresh flags, then paid, applied and announced, and
 * the price of the next level is worked out last. UpdateValue passes the new value on to whichever
 * service keeps something computed from it. UpgradesPurchStateSystem and UpgradesUISystem pick the
 * sale up from the UpgradePurchasedEvent.
 */
namespace Dovik.Game.Economy;

/// <summary>Sells upgrade levels for gold, and has the economy take each new value in.</summary>
public sealed class UpgradesPurchaseSystem : ASystem
{
    private readonly EcsFilter<UpgradePurchaseCmd> _filter = Filter<UpgradePurchaseCmd>();

    public override void Run()
    {
        foreach (var command in _filter)
            Purchase(command.Id.ToModel());
        _filter.DestroyAll();
    }

    private static void Purchase(ModelUpgrade model)
    {
        // An earlier command of this run may have spent the gold.
        UpgradesPurchStateSystem.UpdatePurchFull(model);
        if (!model.IsPurchasable)
            return;

        GServices.Gold.Spend(-model.Cost);
        model.Lvl++;
        UpdateValue(model, Consts.Upgrades.All[(int)model.Id]);
        // Must come before UpdateCost, so that the event carries the price paid: a level bought
        // for 40 reports 40, and only then does Cost become the price of the level after it.
        Ecs.Create(new UpgradePurchasedEvent(model.Id, model.Cost));
        GServices.Upgrades.UpdateCost(model.Id);
    }

    private static void UpdateValue(ModelUpgrade model, ConstUpgrade data)
    {
        // Kept because rewards already set can only be rescaled by the ratio of the new value to
        // the old.
        var oldValue = model.Value;
        model.Value = data.ValueAt(model.Lvl);

        // The upgrades that are not named here are read where they apply.
        switch (model.Id)
        {
            case EUpgradeId.PassiveIncome0 or EUpgradeId.TapIncome0:
            case EUpgradeId.PassiveIncome1 or EUpgradeId.TapIncome1:
                // These four feed the stored upgraded incomes, which would stay at their old level
                // without a recalculation.
                GServices.Income.RecalcUpgraded();
                break;
            case EUpgradeId.HoldMax:
                GServices.Hold.UpdateMaxSecs();
                break;
            case EUpgradeId.SubsSpeed:
                GServices.Subs.RecalcDelta();
                break;
            case EUpgradeId.TaskReward:
                ScaleTaskRewards(model.Value / oldValue);
                break;
            case EUpgradeId.StuffsCost:
                GServices.StuffsProg.UpdateLvlsCosts();
                GServices.Area.ForceUpdateInvestAndProgress();
                break;
            case EUpgradeId.PiggyMax:
                GServices.Gold.UpdatePiggyMax();
                break;
        }
    }

    /// <summary>
    /// Open tasks had the old value multiplied in when they were drawn. A reward of 500 * 1.2 = 600
    /// becomes 600 * (1.5 / 1.2) = 750 when the value rises from 1.2 to 1.5, the same as if it were
    /// drawn now.
    /// </summary>
    private static void ScaleTaskRewards(float ratio)
    {
        // The array and its slots may be null before the tasks have been set up.
        foreach (var task in Modeler.Game.Tasks ?? [])
            task?.RewardMoney *= ratio;
    }
}
