namespace Dovik.Game.Core;

/// <summary>The income and the price of every level under a balance, before any upgrade.</summary>
public sealed class StuffsCurve
{
    private readonly AreaSection _area;
    private readonly StuffsSection _stuffs;
    private readonly float[] _incomes;

    public StuffsCurve(ConstsAsset balance)
    {
        _area = balance.Area;
        _stuffs = balance.Stuffs;
        _incomes = new float[_area.COUNT * _area.LVLS_IN_AREA];
        _incomes[1] = _stuffs.INCOME_DELTA;
        for (var lvl = 2; lvl <= MaxLvl; lvl++)
            _incomes[lvl] = NextIncome(lvl);
    }

    public int MaxLvl => _incomes.Length - 1;

    /// <summary>The income of all the stuffs together, were each at this level.</summary>
    public float TotalIncome(int lvl) => lvl < 1 ? 0 : _incomes[lvl];

    /// <summary>The price of one stuff's step up to this level, from 1.</summary>
    public float Cost(int lvl)
    {
        if (!_stuffs.USE_L_FORMULA)
            return TotalIncome(lvl - 1) * _stuffs.PROG.GetSecs(lvl - 1, _area.LVLS_IN_AREA);

        var (area, lvlInArea) = Math.DivRem(lvl, _area.LVLS_IN_AREA);
        var tierK = TierFactor(_stuffs.L_COST_TIER_MULT_PER_AREA[area], lvlInArea);
        var linear = tierK * (_stuffs.L_COST_SUMK_PER_AREA[area] * lvlInArea);
        var power = _area.MULTS[area] * (tierK * MathF.Pow(_stuffs.L_COST_POWK_PER_AREA[area], lvlInArea));
        return linear + (power + _stuffs.L_COST_BASE_PER_AREA[area]);
    }

    private float NextIncome(int lvl)
    {
        var (area, lvlInArea) = Math.DivRem(lvl, _area.LVLS_IN_AREA);
        var mult = _area.MULTS[area];

        // Every area starts from where the first one ended, not from the level before.
        if (lvlInArea == 0)
            return mult * _incomes[_area.LVLS_IN_AREA - 1];

        var tierK = _stuffs.USE_L_FORMULA ? TierFactor(_stuffs.L_INCOME_TIER_MULT_PER_AREA[area], lvlInArea) : 1;
        return _incomes[lvl - 1] + tierK * (mult * _stuffs.INCOME_DELTA);
    }

    private float TierFactor(float perTier, int lvlInArea)
    {
        var tier = lvlInArea / _area.LVLS_IN_TIER;
        return tier == 0 ? 1 : perTier * tier;
    }
}
