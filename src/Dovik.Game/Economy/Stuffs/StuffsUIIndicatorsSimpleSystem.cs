/*
 * Redraws the badges at the start and whenever a purchase state changes; in bulk mode it turns
 * itself off and StuffsUIIndicatorsBulkSystem does the work.
 */
namespace Dovik.Game.Economy;

/// <summary>Badges that count everything that can be bought.</summary>
public sealed class StuffsUIIndicatorsSimpleSystem : AStuffsUIIndicatorsSystem
{
    public override void Init()
    {
        if (Consts.STUFFS.IndicatorBulkMode)
            TurnOff();
        else
            ShowAllIndicators(force: true);
    }

    public override void Run()
    {
        if (!PurchStateChangedFilter.IsEmpty)
            ShowAllIndicators(force: true);
    }
}
