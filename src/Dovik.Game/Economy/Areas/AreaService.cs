/*
 * Keeps the money invested in the current area and turns it, with the money in hand and the number
 * of purchases, into Progress. OnStuffPurchased changes the inputs only, so UpdateProgress must
 * follow, as AreaProgressSystem does on a money change. Construction already measures, so the game
 * model and StuffsProg must exist by then.
 */
namespace Dovik.Game.Economy;

/// <summary>Measures how close the player is to leaving the current area.</summary>
public sealed class AreaService
{
    public AreaService() => ForceUpdateInvestAndProgress();

    /// <summary>From 0 to 1. Money in hand counts as invested.</summary>
    public float Progress { get; private set; }

    public float CurrInvestMoney { get; private set; }

    /// <summary>The investment that completes the area.</summary>
    public float TotalMinInvestMoney { get; private set; }

    /// <summary>Buying this many levels completes the area too, whatever they cost.</summary>
    public int TotalPurchsCount { get; } = Consts.AREA.LVLS_IN_AREA * StuffExt.IdsCount;

    public bool IsRelocAvailable =>
        Progress >= 1 && Game.Area < Consts.AREA.LAST_AVAILABLE_ID && !GServices.Story.IsAreaLocked(Game.Area);

    private static ModelGame Game => Modeler.Game;

    public void ForceUpdateInvestAndProgress() => Measure(GetAreaCurrInvestMoney(Game.Area));

    /// <summary>
    /// The new area and a zero purchase count must be set in the game model before this call,
    /// because Measure reads both.
    /// </summary>
    public void OnNextArea() => Measure(invested: 0);

    public float GetAreaCurrInvestMoney(int area)
    {
        var sum = 0f;
        foreach (var stuff in Game.Stuffs)
            sum += GServices.StuffsProg.GetLvlsCost(area * Consts.AREA.LVLS_IN_AREA, stuff.Lvl);
        return sum;
    }

    /// <summary>
    /// One stuff's cost is multiplied by the number of stuffs, as they share one price scale. The
    /// minimum for a relocation stops REQ_LVL_OFFSET levels short of the area's end.
    /// </summary>
    public float GetAreaTotalInvestMoney(int area, bool isMinForAreaChange)
    {
        var firstLvl = area * Consts.AREA.LVLS_IN_AREA;
        var lastLvl = firstLvl + Consts.AREA.LVLS_IN_AREA - (isMinForAreaChange ? Consts.AREA.REQ_LVL_OFFSET : 0);
        return StuffExt.IdsCount * GServices.StuffsProg.GetLvlsCost(firstLvl, lastLvl);
    }

    public void UpdateProgress()
    {
        // The better of the two measures counts. With 300 invested and 200 in hand out of 1000,
        // money gives 0.5; 30 of 100 purchases give 0.3, so Progress is 0.5.
        var byMoney = (CurrInvestMoney + Game.Money) / TotalMinInvestMoney;
        var byPurchases = (float)Game.AreaCurrPurchsCount / TotalPurchsCount;
        Progress = MathF.Min(1, MathF.Max(byMoney, byPurchases));
    }

    public void OnStuffPurchased(float stuffCost)
    {
        Game.AreaCurrPurchsCount++;
        CurrInvestMoney += stuffCost;
    }

    private void Measure(float invested)
    {
        CurrInvestMoney = invested;
        TotalMinInvestMoney = GetAreaTotalInvestMoney(Game.Area, isMinForAreaChange: true);
        UpdateProgress();
    }
}
