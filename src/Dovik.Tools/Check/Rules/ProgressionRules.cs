namespace Dovik.Tools;

/// <summary>What the cost and income formulas need of the balance.</summary>
internal sealed class ProgressionRules : AModeRules
{
    private const string AreaFile = "balance/area.json";
    private const string StuffsFile = "balance/stuffs.json";

    /// <summary>Leaves room below the largest float for upgrades, boosts and absences.</summary>
    private const float MaxAmount = 1e33f;

    /// <summary>Added to a float this many times its size, an amount is lost in rounding.</summary>
    private const float VanishingRatio = 1 << 24;

    protected override void CheckMode()
    {
        if (!HasSoundLevels())
            return;

        var curve = new StuffsCurve(Balance);
        var lvls = Enumerable.Range(2, curve.MaxLvl - 1).ToList();
        RequireOfAll(lvls, lvl => curve.TotalIncome(lvl) >= curve.TotalIncome(lvl - 1), "the income falls");
        RequireOfAll(lvls, lvl => curve.Cost(lvl) > 0, "the cost is not above 0");
        RequireOfAll(
            lvls,
            lvl => MathF.Max(curve.TotalIncome(lvl), curve.Cost(lvl) * Balance.Area.LVLS_IN_AREA) * StuffExt.IdsCount
                < MaxAmount,
            "amounts reach 1e33");
        RequireOfAll(lvls, lvl => !Vanishes(curve, lvl), "a tick's income is lost in rounding");
    }

    private bool HasSoundLevels()
    {
        var (area, stuffs) = (Balance.Area, Balance.Stuffs);
        var areasCount = Enum.GetValues<EArea>().Length;
        Require(
            area.LAST_AVAILABLE_ID >= 0 && area.LAST_AVAILABLE_ID < area.COUNT,
            AreaFile, "LAST_AVAILABLE_ID", "must be the index of an area");
        Require(
            area.REQ_LVL_OFFSET >= 1 && area.REQ_LVL_OFFSET < area.LVLS_IN_AREA,
            AreaFile, "REQ_LVL_OFFSET", "must be at least 1 and below LVLS_IN_AREA");
        Require(
            stuffs.IncomeTapRatios.All(ratio => ratio is >= 0 and <= 1)
                && stuffs.IncomeTapRatios.Average() is > 0 and < 1,
            StuffsFile, "IncomeTapRatios", "must be from 0 to 1, and leave some income of each kind");

        // Each is reported, whatever those before it found.
        return Require(area.COUNT == areasCount, AreaFile, "COUNT", $"must be {areasCount}")
            & Require(
                area.LVLS_IN_TIER > 0 && area.LVLS_IN_AREA == 3 * area.LVLS_IN_TIER,
                AreaFile, "LVLS_IN_AREA", "must be three tiers, one for each look")
            & RequirePositive(StuffsFile, stuffs.INCOME_DELTA)
            & Require(
                stuffs.PROG.Secs.Length >= area.LVLS_IN_AREA && stuffs.PROG.AreasConsts.Length > 0,
                StuffsFile, "PROG", "needs Secs for each level of the first area, and some AreasConsts");
    }

    /// <summary>Sets the smallest payment at a level against the savings for a tier of every stuff.</summary>
    private bool Vanishes(StuffsCurve curve, int lvl)
    {
        var money = Balance.Money;
        var tapRatio = Balance.Stuffs.IncomeTapRatios.Average();
        var passiveTick = (1 - tapRatio) * (money.USE_SUBS_INCOME_K ? money.SUBS_INCOME_PASSIVE_K * Subs(lvl) : 1);
        var holdStep = tapRatio * money.SECS_BETWEEN_ITERS_IN_HOLD
            * (money.USE_SUBS_INCOME_K ? money.SUBS_INCOME_TAP_K * Subs(lvl) : 1);
        var savings = curve.Cost(lvl) * Balance.Area.LVLS_IN_TIER * StuffExt.IdsCount;
        return savings >= curve.TotalIncome(lvl - 1) * MathF.Min(passiveTick, holdStep) * VanishingRatio;
    }

    /// <summary>A guess at the subscribers of a player who has reached a level: an hour's worth.</summary>
    private float Subs(int lvl)
    {
        var passedAreas = Balance.Area.MULTS.Take(lvl / Balance.Area.LVLS_IN_AREA).Sum();
        var perSecond = Balance.Subs.USE_L_FORMULA ? Balance.Subs.L_DELTA_UP * passedAreas : 0;
        return MathF.Max(Balance.Money.SUBS_INCOME_MIN_SUBS, perSecond * 3600);
    }

    private void RequireOfAll(List<int> lvls, Predicate<int> holds, string fault)
    {
        var broken = lvls.Find(lvl => !holds(lvl));
        Require(broken == 0, StuffsFile, $"level {broken}", fault);
    }
}
