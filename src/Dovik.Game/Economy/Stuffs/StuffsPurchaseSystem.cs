/*
 * Takes each purchase command through the same path: check, pay, climb level by level, recalculate
 * the income, then refresh the purchase states. The refresh happens between commands, because the
 * next one reads IsPurchasable, BulkLvl and BulkCost from the model. While an area change is
 * pending, free commands still go through, but singly and without that refresh.
 */
namespace Dovik.Game.Economy;

/// <summary>The one place where a stuff's level rises.</summary>
public sealed class StuffsPurchaseSystem : ASystem
{
    private readonly EcsFilter<StuffPurchaseCmd> _purchaseCmds = Filter<StuffPurchaseCmd>();
    private readonly EcsFilter<AreaChangeCmd> _areaChangeCmds = Filter<AreaChangeCmd>();

    public override void Run()
    {
        var isRelocating = !_areaChangeCmds.IsEmpty;
        foreach (var entity in _purchaseCmds.Entities)
        {
            // During a relocation a paid command waits, to be judged by the new area's prices.
            var (id, isFree, isBulk) = entity.Get<StuffPurchaseCmd>();
            // Skips the Destroy below, which is what keeps the command alive for a later run.
            if (isRelocating && !isFree)
                continue;

            var stuff = id.ToModel();
            if (TryPurchaseStuff(stuff, isFree, isBulk && !isRelocating) && !isRelocating)
                StuffsPurchStateSystem.OnStuffPurchased(stuff);
            entity.Destroy();
        }
    }

    private static bool TryPurchaseStuff(ModelStuff stuff, bool isFree, bool isBulk)
    {
        var prog = GServices.StuffsProg;
        if (stuff.Lvl >= prog.MaxLvl || !(isFree || stuff.IsPurchasable))
            return false;

        // Paid before the climb, since the price of the next step is counted from the current
        // level.
        if (!isFree)
            GServices.Money.Change(-(isBulk ? stuff.BulkCost : prog.GetNextLvlCost(stuff)), isReward: false);

        var targetLvl = isBulk ? stuff.BulkLvl : prog.GetNextLvl(stuff);
        while (stuff.Lvl < targetLvl)
            PurchaseStuff(stuff);
        GServices.Income.RecalcStable();
        return true;
    }

    private static void PurchaseStuff(ModelStuff stuff)
    {
        var (prog, type) = (GServices.StuffsProg, stuff.Id.ToType());
        // Raised first, because the income deltas and the event take the level just reached.
        stuff.Lvl++;
        GServices.Income.AddStuff(prog.GetIncomeDeltaTap(type, stuff.Lvl), prog.GetIncomeDeltaPassive(type, stuff.Lvl));
        Ecs.Create(new StuffPurchasedEvent(stuff.Id, stuff.Lvl));
    }
}
