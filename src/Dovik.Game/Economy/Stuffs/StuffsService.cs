/*
 * Creates the stuffs only when the model holds none, so those of a game in progress keep their
 * levels. The rest are queries that read the model afresh on each call and store nothing.
 */
namespace Dovik.Game.Economy;

/// <summary>Gives a new game its stuffs, and answers questions about all of them together.</summary>
public sealed class StuffsService
{
    private static readonly EStuffId[] DefaultLocked = [EStuffId.Watch, EStuffId.Mic, EStuffId.Light];

    public StuffsService()
    {
        Modeler.Game.Stuffs ??=
            [.. Enum.GetValues<EStuffId>().Select(id => new ModelStuff { Lvl = IsStuffDefaultLocked(id) ? 0 : 1 })];
        // Ids follow the position in the array on every start; other code relies on this when it
        // indexes Stuffs by id.
        foreach (var (index, stuff) in Stuffs.Index())
            stuff.Id = (EStuffId)index;
    }

    private static ModelStuff[] Stuffs => Modeler.Game.Stuffs;

    /// <summary>Whether a new game starts without the stuff.</summary>
    public static bool IsStuffDefaultLocked(EStuffId id) => DefaultLocked.Contains(id);

    public bool IsAnyDefaultLockedStuffLeft() => Array.Exists(DefaultLocked, static id => id.ToModel().Lvl == 0);

    public List<EStuffId> GetDefaultLockedStuffsLeft() => [.. DefaultLocked.Where(id => id.ToModel().Lvl == 0)];

    public bool IsAnyPurchasable() => Array.Exists(Stuffs, static stuff => stuff.IsPurchasable);

    /// <summary>
    /// Of several stuffs at the same lowest level, the first in id order is returned.
    /// </summary>
    public ModelStuff GetStuffWithLowestLvl() => Stuffs.MinBy(stuff => stuff.Lvl)!;

    public List<ModelStuff> GetSortedStuffsByLowestLvl() => [.. Stuffs.OrderBy(stuff => stuff.Lvl)];

    /// <summary>The seconds of passive income that an average next level costs; 0 if no level is left.</summary>
    public float GetRegularSecsToNextPurchase()
    {
        // Stuffs not yet owned are left out, as their next step is a whole tier and would distort
        // the average. An average cost of 600 at 20 per payout, with 3 seconds between payouts,
        // gives 90 seconds.
        var averageCost = Stuffs
            .Where(stuff => stuff.Lvl > 0 && stuff.IsPurchMaxNotReached)
            .Select(GServices.StuffsProg.GetNextLvlCost)
            .DefaultIfEmpty()
            .Average();
        return averageCost / GServices.Income.PassiveFull * Consts.MONEY.SECS_BETWEEN_PASSIVE;
    }

    public int GetVisualIncomeTapPercent(ModelStuff stuff)
    {
        var perLvl = Datas.Stuffs.VisualPercents * GServices.StuffsProg.GetTapIncomeRatio(stuff.Id.ToType());
        // Rounded per level, so each level adds the same whole number: 2.6 at level 10 shows 30,
        // where the passive figure, rounded last, shows 26.
        return perLvl.RoundToInt() * stuff.Lvl;
    }

    public int GetVisualIncomePassivePercent(ModelStuff stuff)
    {
        var perLvl = Datas.Stuffs.VisualPercents * GServices.StuffsProg.GetPassiveIncomeRatio(stuff.Id.ToType());
        return (perLvl * stuff.Lvl).RoundToInt();
    }
}
