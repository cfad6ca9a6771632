namespace Dovik.Game.Economy;

/// <summary>Sells supplies into the stock, one at a time or in bulk. Using them is another command.</summary>
public sealed class SuppliesPurchaseSystem : ASystem
{
    private readonly EcsFilter<SupplyPurchaseCmd> _purchFilter = Filter<SupplyPurchaseCmd>();

    public override void Run()
    {
        foreach (var command in _purchFilter)
            Purchase(command);
        _purchFilter.DestroyAll();
    }

    private static void Purchase(SupplyPurchaseCmd command)
    {
        var (model, config) = (command.Id.ToModel(), Consts.Supplies.All[(int)command.Id]);

        // An earlier command of this run may have spent the gold.
        SuppliesPurchStateSystem.UpdatePurch(model);
        var (isPurchasable, cost, count) = command.IsBulk
            ? (model.IsPurchasableBulk, config.CostBulk, Consts.Supplies.BulkSize)
            : (model.IsPurchasableSingle, config.CostSingle, 1);
        if (!isPurchasable)
            return;

        GServices.Gold.Spend(-cost);
        model.Count += count;
        Ecs.Create(new SupplyPurchasedEvent(command.Id, command.IsBulk, cost, command.FromDonateShop));
    }
}
