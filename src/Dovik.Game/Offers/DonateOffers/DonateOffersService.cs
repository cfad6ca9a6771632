/*
 * Turns the current area's offers into conditions to watch, grouped by type, and keeps each
 * condition's flag in the saved game. Fill runs first and again for a new area.
 * UpdateCondDoneWithEvent then sets flags but leaves the map alone, so it can be called while the
 * map's lists are being walked. StopWatchDoneConds takes out the finished conditions afterwards.
 */
namespace Dovik.Game.Offers;

/// <summary>Keeps the saved state of the current area's purchase offers, and the conditions still to watch.</summary>
public sealed class DonateOffersService
{
    private readonly List<DonateOfferCond> _condsToStopWatch = [];

    public DonateOffersService() => Fill(resetModels: false);

    /// <summary>A type with nothing left to watch has no entry.</summary>
    public Dictionary<ECondType, List<DonateOfferCond>> CondsWatchMap { get; } = [];

    public DonateOfferAsset[] DatasOfArea => Datas.Donate.OffersAreasMaps[Game.Area].All;

    private static ModelGame Game => Modeler.Game;

    public static bool IsDone(DonateOfferCond cond) => Flag(cond);

    public void Fill(bool resetModels)
    {
        var offers = DatasOfArea;
        for (var i = 0; i < offers.Length; i++)
            offers[i].AssignIndex(i);

        // Saved offers are kept only if their number still fits. A new area must force the reset,
        // since its number of offers may be the same.
        if (resetModels || Game.DonateOffers?.Length != offers.Length)
            Game.DonateOffers = [.. offers.Select(_ => new ModelDonateOffer())];

        _condsToStopWatch.Clear();
        CondsWatchMap.Clear();
        foreach (var offer in offers)
        {
            // An update of the game may have changed the conditions that the flags were saved for.
            var (model, flagsCount) = (Game.DonateOffers[offer.Index], GetCondsMaxCode(offer.Cond) + 1);
            // One flag per index up to the highest: with 3 as the highest, 4 flags. Another length
            // drops the saved flags.
            if (model.CondsFlags?.Length != flagsCount)
                model.CondsFlags = new bool[flagsCount];
            Watch(offer.Cond);
        }
    }

    /// <summary>Returns whether the condition's flag changed.</summary>
    public bool UpdateCondDoneWithEvent(DonateOfferCond cond, bool isDone)
    {
        // An inversed condition holds when its check fails: false against true gives true.
        var holds = isDone != cond.IsInversed;
        if (holds && !cond.CanChange)
            _condsToStopWatch.Add(cond);
        if (Flag(cond) == holds)
            return false;

        Flag(cond) = holds;
        EcsUtil.Create<DonateOfferCondChangedEvent>();
        return true;
    }

    public void StopWatchDoneConds()
    {
        foreach (var cond in _condsToStopWatch)
            StopWatch(cond);
        _condsToStopWatch.Clear();
    }

    public DonateOfferAsset? GetOfferDataByProdId(string prodId) => Datas.Donate.GetDataOffer(prodId);

    /// <summary>
    /// Returned by reference, so that assigning to the result writes into the saved array.
    /// </summary>
    private static ref bool Flag(DonateOfferCond cond) =>
        ref Game.DonateOffers[cond.OfferIndex].CondsFlags[cond.CondIndex];

    private static int GetCondsMaxCode(DonateOfferCond cond) =>
        cond.Conds.Select(GetCondsMaxCode).Append(cond.CondIndex).Max();

    private void Watch(DonateOfferCond cond)
    {
        if (Flag(cond))
            return;

        CondsWatchMap.TryAdd(cond.Type, []);
        CondsWatchMap[cond.Type].Add(cond);
        foreach (var child in cond.Conds)
            Watch(child);
    }

    private void StopWatch(DonateOfferCond cond)
    {
        // A condition that is no longer in the map is passed over, so queuing it twice does no
        // harm.
        if (CondsWatchMap.TryGetValue(cond.Type, out var watched) && watched.Remove(cond) && watched.Count == 0)
            CondsWatchMap.Remove(cond.Type);
        foreach (var child in cond.Conds)
            StopWatch(child);
    }
}
