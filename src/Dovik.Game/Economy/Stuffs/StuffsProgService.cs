namespace Dovik.Game.Economy;

/// <summary>What each level costs this player, and what it adds to the two incomes.</summary>
public sealed class StuffsProgService
{
    private readonly StuffsCurve _curve = new(Consts.Asset);
    private readonly float[] _cachedCosts;

    public StuffsProgService()
    {
        _cachedCosts = new float[MaxLvl + 1];
        UpdateLvlsCosts();
    }

    public int MaxLvl => _curve.MaxLvl;

    /// <summary>The cost of one level. Level 0 stands for the whole first tier, which is bought as one.</summary>
    public float GetLvlCost(int lvl) => _cachedCosts[lvl];

    /// <summary>The cost of rising from one level to another, or as far towards it as there are levels.</summary>
    public float GetLvlsCost(int fromLvl, int toLvl)
    {
        var sum = 0f;
        for (var lvl = fromLvl + 1; lvl <= Math.Min(toLvl, MaxLvl); lvl++)
            sum += _cachedCosts[lvl];
        return sum;
    }

    /// <summary>Where one purchase leads: a level up, or the whole first tier for a stuff not yet owned.</summary>
    public int GetNextLvl(ModelStuff stuff) =>
        stuff.Lvl == 0 ? Consts.AREA.LVLS_IN_TIER : Math.Min(stuff.Lvl + 1, MaxLvl);

    public float GetNextLvlCost(ModelStuff stuff) => GetLvlsCost(stuff.Lvl, GetNextLvl(stuff));

    public float GetTotalIncome(int lvl) => _curve.TotalIncome(lvl);

    public float GetStuffIncomeDelta(int lvl) => (GetTotalIncome(lvl) - GetTotalIncome(lvl - 1)) / StuffExt.IdsCount;

    public float GetTapIncomeRatio(StuffType type) => Consts.STUFFS.IncomeTapRatios[(int)type];

    public float GetPassiveIncomeRatio(StuffType type) => 1 - GetTapIncomeRatio(type);

    public float GetIncomeDeltaTap(StuffType type, int lvl) => GetStuffIncomeDelta(lvl) * GetTapIncomeRatio(type);

    public float GetIncomeDeltaPassive(StuffType type, int lvl) =>
        GetStuffIncomeDelta(lvl) * GetPassiveIncomeRatio(type);

    public int GetNormLvl(int lvl) => lvl % Consts.AREA.LVLS_IN_AREA;

    /// <summary>Prices every level again, for when the discount upgrade has changed.</summary>
    public void UpdateLvlsCosts()
    {
        var discount = EUpgradeId.StuffsCost.ToModel().Value;
        for (var lvl = 1; lvl <= MaxLvl; lvl++)
            _cachedCosts[lvl] = _curve.Cost(lvl) * discount;
        _cachedCosts[0] = GetLvlsCost(0, Consts.AREA.LVLS_IN_TIER);
    }
}
