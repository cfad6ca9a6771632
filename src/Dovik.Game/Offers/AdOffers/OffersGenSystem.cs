/*
 * Creates a show command for a drawn offer each time its timer reaches an interval that depends on
 * progress in the area. Init creates the timer entity that Run reads through _timeFilter.First, so
 * it has to come first. GetNextOfferId draws from OffersPool without putting back, and Refill
 * restocks an empty pool with the configured counts.
 */
namespace Dovik.Game.Offers;

/// <summary>Raises a random offer every so often, from a pool that keeps the mix fair.</summary>
public sealed class OffersGenSystem : ASystem
{
    private readonly EcsFilter<TimePassedData> _timeFilter = Filter<TimePassedData>().With<OfferGenTimeTag>();
    private float _secsBeforeShow;

    /// <summary>The offers that are still to be drawn before the pool is filled again.</summary>
    public List<EOfferId> OffersPool { get; } = [];

    /// <summary>
    /// Starting with Fireboost keeps it from being the first draw, unless the pool holds nothing
    /// else.
    /// </summary>
    public EOfferId LastOffer { get; private set; } = EOfferId.Fireboost;

    private static OffersSection Config => Consts.OFFERS;

    public override void Init()
    {
        Ecs.Create<TimePassedData>().Set<OfferGenTimeTag>();
        _secsBeforeShow = GetSecsBeforeShow();
    }

    public override void Run()
    {
        ref var timer = ref _timeFilter.First;
        if (timer.PassedSecs < _secsBeforeShow)
            return;

        // The timer is a ref, so this resets the entity's own component and not a copy.
        timer.PassedSecs = 0;
        _secsBeforeShow = GetSecsBeforeShow();
        Ecs.Create(new OfferShowCmd(GetNextOfferId()));
    }

    /// <summary>
    /// Interpolates between the points of the area's curve, which must rise. With points 0.2 and
    /// 0.6 and intervals 30 and 50, a progress of 0.3 has a share of 0.25 and gives 35. Outside the
    /// points the first or last interval holds.
    /// </summary>
    public static float GetSecsBeforeShow()
    {
        var curve = Config.PROGRESS_AND_INTERVALS_BY_AREA.ByIndexOrLast(Modeler.Game.Area);
        var (points, intervals) = (curve.Arr0, curve.Arr1);
        var progress = GServices.Area.Progress;
        if (progress <= points[0])
            return intervals[0];

        for (var i = 1; i < curve.Length; i++)
        {
            if (progress > points[i])
                continue;

            var share = (progress - points[i - 1]) / (points[i] - points[i - 1]);
            return float.Lerp(intervals[i - 1], intervals[i], share);
        }

        return intervals[^1];
    }

    public EOfferId GetNextOfferId()
    {
        if (OffersPool.Count == 0)
            Refill();

        // Avoids the same offer twice running: after a Gift, a pool of Gift, Gift and MoneyForAd
        // must give MoneyForAd. A repeat is allowed only when nothing else is left.
        var others = OffersPool.FindAll(id => id != LastOffer);
        LastOffer = (others.Count > 0 ? others : OffersPool).GetRand();
        // Takes out a single copy, so further copies of the same offer stay for later draws.
        OffersPool.Remove(LastOffer);
        return LastOffer;
    }

    private void Refill()
    {
        Add(EOfferId.Gift, Config.GIFT_COUNT_IN_POOL, Config.NO_ADS_GIFT_COUNT_IN_POOL);
        Add(EOfferId.MoneyForAd, Config.MONEY_AD_COUNT_IN_POOL, Config.NO_ADS_MONEY_AD_COUNT_IN_POOL);
        Add(EOfferId.GoldForAd, Config.GOLD_AD_COUNT_IN_POOL, Config.NO_ADS_GOLD_AD_COUNT_IN_POOL);
        Add(EOfferId.Fireboost, Config.FIREBOOST_COUNT_IN_POOL, Config.NO_ADS_FIREBOOST_COUNT_IN_POOL);
        Add(EOfferId.SupplyForAd, Config.SUPPLY_AD_COUNT_IN_POOL, Config.NO_ADS_SUPPLY_AD_COUNT_IN_POOL);
        if (OffersPool.Count == 0)
            throw new InvalidOperationException("The balance puts no offer into the pool.");

        // A count of 0 keeps the offer out of the pool, and a negative one makes Repeat throw.
        void Add(EOfferId id, int count, int noAdsCount) =>
            OffersPool.AddRange(Enumerable.Repeat(id, Modeler.Game.IsNoAdsFullPurchased ? noAdsCount : count));
    }
}
