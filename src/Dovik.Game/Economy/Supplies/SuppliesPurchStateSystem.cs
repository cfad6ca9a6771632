/*
 * Compares the gold with both prices of each supply whenever the gold has changed, and raises an
 * event only if a flag flips. SuppliesPurchaseSystem also calls UpdatePurch directly before each
 * sale, so that it does not act on old flags.
 */
namespace Dovik.Game.Economy;

/// <summary>Keeps track of which supplies the gold pays for, singly and in bulk.</summary>
public sealed class SuppliesPurchStateSystem : ASystem
{
    private readonly EcsFilter<GoldChangedEvent> _goldChangedFilter = Filter<GoldChangedEvent>();

    public static void UpdatePurch(ModelSupply model)
    {
        var config = Consts.Supplies.All[(int)model.Id];
        var flags = (Modeler.Game.Gold >= config.CostSingle, Modeler.Game.Gold >= config.CostBulk);
        if (flags == (model.IsPurchasableSingle, model.IsPurchasableBulk))
            return;

        (model.IsPurchasableSingle, model.IsPurchasableBulk) = flags;
        Ecs.Create(new SupplyPurchStateChangedEvent(model.Id));
    }

    public override void Init()
    {
        foreach (var model in Modeler.Game.Supplies)
        {
            UpdatePurch(model);
            // Announced even when no flag has changed, so that listeners get a first state for
            // every supply.
            Ecs.Create(new SupplyPurchStateChangedEvent(model.Id));
        }
    }

    public override void Run()
    {
        if (!_goldChangedFilter.IsEmpty)
            Array.ForEach(Modeler.Game.Supplies, UpdatePurch);
    }
}
