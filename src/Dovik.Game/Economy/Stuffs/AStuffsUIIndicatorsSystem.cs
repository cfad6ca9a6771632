namespace Dovik.Game.Economy;

/// <summary>What the two ways of counting the toggles' badges share. A mode uses just one of them.</summary>
public abstract class AStuffsUIIndicatorsSystem : ASystem
{
    protected EcsFilter<StuffPurchStateChangedEvent> PurchStateChangedFilter { get; } =
        Filter<StuffPurchStateChangedEvent>();

    protected bool IsAnyIndicate { get; private set; }

    /// <param name="force">Whether everything counts that can be bought, however little of it.</param>
    protected void ShowAllIndicators(bool force)
    {
        var maxLvl = force ? GServices.StuffsProg.MaxLvl : Consts.STUFFS.IndicatorMaxLvlWithoutBulkFilter;
        IsAnyIndicate = false;
        foreach (var toggle in UIRoot.Main.BotPanel.Toggles)
        {
            var count = GetPurchasablesCount(toggle.StuffType, maxLvl, Consts.STUFFS.IndicatorMinLvlsInBulk);
            toggle.SetIndicator(count);
            IsAnyIndicate |= count > 0;
        }
    }

    private static int GetPurchasablesCount(StuffType stuffType, int maxLvlWithoutBulkFilter, int minLvlsInBulkFilter)
    {
        var count = 0;
        foreach (var stuff in Modeler.Game.Stuffs)
        {
            var passes = stuff.Lvl <= maxLvlWithoutBulkFilter || stuff.BulkLvl - stuff.Lvl >= minLvlsInBulkFilter;
            if (stuff.Id.ToType() == stuffType && stuff.IsPurchasable && passes)
                count++;
        }

        return count;
    }
}
