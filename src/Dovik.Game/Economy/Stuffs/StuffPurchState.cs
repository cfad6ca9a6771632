namespace Dovik.Game.Economy;

/// <summary>Works out whether a stuff can be bought and how far a bulk reaches, and writes it to the model.</summary>
internal static class StuffPurchState
{
    private static StuffsProgService Prog => GServices.StuffsProg;

    private static int LvlsInTier => Consts.AREA.LVLS_IN_TIER;

    /// <summary>Whether the money now pays for more levels, or fewer, than at the last update.</summary>
    public static bool IsOutdatedByMoney(ModelStuff stuff)
    {
        var money = Modeler.Game.Money;
        return money < stuff.BulkMoneyCost || (money >= stuff.BulkMoneyCostNext && stuff.BulkMoneyLvl < Prog.MaxLvl);
    }

    /// <summary>The highest level that the area, the group and the story allow.</summary>
    public static int AllowedLvl(ModelStuff stuff) =>
        Math.Min(stuff.BulkAreaLvl, Math.Min(stuff.BulkGroupLvl, stuff.BulkStoryLvl));

    /// <summary>Returns true if anything that the player can see has changed.</summary>
    public static bool Update(ModelStuff stuff)
    {
        var before = Visible(stuff);
        UpdateCaps(stuff);
        UpdateMoney(stuff);
        UpdateBulk(stuff);
        return Visible(stuff) != before;
    }

    /// <summary>What the player sees of a stuff, in a form that can be compared.</summary>
    private static (bool, bool, bool, bool, bool, int, float) Visible(ModelStuff stuff) => (
        stuff.IsPurchMoney,
        stuff.IsPurchArea,
        stuff.IsPurchGroup,
        stuff.IsPurchStory,
        stuff.IsPurchMaxNotReached,
        stuff.BulkLvl,
        stuff.BulkCost);

    private static void UpdateCaps(ModelStuff stuff)
    {
        stuff.BulkAreaLvl = Consts.AREA.LVLS_IN_AREA * (Modeler.Game.Area + 1) - 1;
        stuff.IsPurchArea = stuff.Lvl < stuff.BulkAreaLvl;

        // No stuff gets more than a tier ahead of the lowest in its group.
        stuff.BulkGroupLvl = LvlsInTier * (LowestLvl(stuff.Id.ToType()) / LvlsInTier + 2) - 1;
        stuff.IsPurchGroup = stuff.Lvl < stuff.BulkGroupLvl;

        var lockedLvl = GServices.Story.GetStuffLockedLvl(stuff.Id);
        stuff.BulkStoryLvl = lockedLvl == StoryService.NoLock ? Prog.MaxLvl : lockedLvl - 1;
        stuff.IsPurchStory = stuff.Lvl < stuff.BulkStoryLvl;

        stuff.IsPurchMaxNotReached = stuff.Lvl < Prog.MaxLvl;
    }

    private static int LowestLvl(StuffType type)
    {
        var (first, last) = type.GetRange();
        var lowest = int.MaxValue;
        for (var id = first; id <= last; id++)
            lowest = Math.Min(lowest, Modeler.Game.Stuffs[id].Lvl);
        return lowest;
    }

    // Always summed upwards from the stuff's level: taking costs off a large float sum would leave wrong prices.
    private static void UpdateMoney(ModelStuff stuff)
    {
        var lvl = stuff.Lvl;
        var (cost, costNext) = (0f, 0f);
        while (lvl < Prog.MaxLvl)
        {
            costNext = cost + Prog.GetLvlCost(lvl + 1);
            if (costNext > Modeler.Game.Money)
                break;

            lvl++;
            cost = costNext;
        }

        stuff.BulkMoneyLvl = lvl;
        stuff.BulkMoneyCost = cost;
        stuff.BulkMoneyCostNext = costNext;
        stuff.IsPurchMoney = lvl > stuff.Lvl && lvl >= Prog.GetNextLvl(stuff);
    }

    private static void UpdateBulk(ModelStuff stuff)
    {
        var nextTierLvl = LvlsInTier * (stuff.Lvl / LvlsInTier + 1);
        var cap = Math.Min(AllowedLvl(stuff), Math.Min(stuff.BulkMoneyLvl, nextTierLvl));

        // A stuff that cannot be bought still shows the price of one step.
        stuff.BulkLvl = Math.Max(cap, Prog.GetNextLvl(stuff));
        stuff.BulkCost = Prog.GetLvlsCost(stuff.Lvl, stuff.BulkLvl);
    }
}
