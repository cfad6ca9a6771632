namespace Dovik.Game.Scenery;

/// <summary>Names one look of a stuff: an area, and a tier within that area.</summary>
public readonly record struct AreaTierPair(int Area, int Tier)
{
    /// <summary>The look that the next tier brings.</summary>
    public AreaTierPair Next() =>
        Tier + 1 == Consts.AREA.LVLS_IN_AREA / Consts.AREA.LVLS_IN_TIER ? new(Area + 1, 0) : new(Area, Tier + 1);

    public static AreaTierPair Of(int lvl) =>
        new(lvl / Consts.AREA.LVLS_IN_AREA, lvl % Consts.AREA.LVLS_IN_AREA / Consts.AREA.LVLS_IN_TIER);

    public static AreaTierPair Of(EStuffId stuff) => Of(stuff.ToModel().Lvl);

    public static IEnumerable<AreaTierPair> AllOf(int area) =>
        Enumerable.Range(0, StagePlan.Tiers).Select(tier => new AreaTierPair(area, tier));
}
