/*
 * Reports ads and the offers that lead to them. The public LogAdOffer updates counters and flags
 * kept in Modeler.Analytics and then calls its private namesake, which builds the event. Because
 * those flags decide what counts as first, each real offer action should be logged once. A count
 * that does not apply goes out as NoCount, so the set of parameters stays the same.
 */
namespace Dovik.Game.Analytics;

public static partial class AnalEventer
{
    public static void LogMaxAd(EMaxAdAction action, AdInfo? adInfo)
    {
        if (adInfo is null)
            return;

        // Off the main thread the call hands itself over and returns, because Dto and the revenue
        // total are shared without a lock.
        if (!MainThreader.IsMainThread())
        {
            MainThreader.RunOnMainThread(() => LogMaxAd(action, adInfo));
            return;
        }

        Dto.StartNew("max_ad").AddParam("action", Text(action));
        Modeler.Analytics.TotalAdRevenueUSD += (float)adInfo.Revenue;
        Send(Dto.AddParam("network", adInfo.NetworkName)
            .AddParam("price_usd", (float)adInfo.Revenue)
            .AddParam("price_sum", Modeler.Analytics.TotalAdRevenueUSD));

        // These two are not in the provider list, so Send does not reach them.
        if (action == EMaxAdAction.Paid)
        {
            _adjust?.LogAdPaid(adInfo);
            _firebase?.LogAdPaid(adInfo);
        }
    }

    /// <summary>
    /// Goes to DtD alone, and nowhere when _dtd is null.
    /// </summary>
    public static void LogAudioAdRevenue(string network, double revenue, string placementID, string unit) =>
        _dtd?.LogDtdImpression(network, revenue, placementID, unit);

    public static void LogAdWatched(
        EAdType ad, int totalCount, int area, ESupplyId supply = default, int countOfSupply = NoCount)
    {
        // For other kinds of ad the supply arguments are ignored: null and -1 are sent.
        var isForSupply = ad == EAdType.ForSupply;
        Send(Dto.StartNew("ad_watched")
            .AddParam("ad", ad.ToString())
            .AddParam("total_count", totalCount)
            .AddParam("area", Number(area))
            .AddParam("supply", isForSupply ? supply.ToString() : null)
            .AddParam("count_of_supply", isForSupply ? countOfSupply : NoCount));
    }

    /// <summary>Counts and reports an offer. The first fireboost shown, and the first taken, is the gift.</summary>
    public static void LogAdOffer(EOfferId id, EAdOfferAction action, int deniesBefore = NoCount)
    {
        var model = Modeler.Analytics;
        var isGift = false;
        var sameAccepted = 0;
        if (action == EAdOfferAction.Accepted)
        {
            // True once only: the first accepted Fireboost is sent as FireboostGift, the next as
            // Fireboost. The flag for showing is separate, so showing the gift does not use up its
            // acceptance.
            isGift = id == EOfferId.Fireboost && !model.IsFireboostGiftResultLogged;
            model.IsFireboostGiftResultLogged |= isGift;
            sameAccepted = model.OffersAcceptedCountMap.Increase(id);
            // The very first acceptance sends two events: first_accepted with counts of -1, then
            // accepted with both counts at 1. The extra one is sent whole before the other starts,
            // as both use Dto.
            if (++model.OffersTotalAcceptedCount == 1)
                LogAdOffer(id, isGift, EAdOfferAction.FirstAccepted, NoCount, NoCount, NoCount);
        }
        else if (action == EAdOfferAction.Shown)
        {
            isGift = id == EOfferId.Fireboost && !model.IsFireboostGiftShownLogged;
            model.IsFireboostGiftShownLogged |= isGift;
            model.OffersTotalShownCount++;
            // The gift does not count as the first offer shown. If it comes first, first_shown
            // waits for the next offer that is not the gift.
            if (!isGift && !model.IsFirstShownOfferLogged)
            {
                LogAdOffer(id, false, EAdOfferAction.FirstShown, NoCount, NoCount, NoCount);
                model.IsFirstShownOfferLogged = true;
            }
        }

        LogAdOffer(id, isGift, action, sameAccepted, model.OffersTotalAcceptedCount, deniesBefore);
    }

    /// <summary>
    /// Sends the three counts only for Accepted and replaces them with -1 otherwise, so callers may
    /// pass whatever they have.
    /// </summary>
    private static void LogAdOffer(
        EOfferId offer, bool isFireboostGift, EAdOfferAction action, int sameAccepted, int totalAccepted,
        int deniesBefore)
    {
        var isAccepted = action == EAdOfferAction.Accepted;
        Send(Dto.StartNew("ad_offer")
            .AddParam("offer", isFireboostGift ? "FireboostGift" : offer.ToString())
            .AddParam("action", Text(action))
            .AddParam("same_accepted", isAccepted ? sameAccepted : NoCount)
            .AddParam("total_accepted", isAccepted ? totalAccepted : NoCount)
            .AddParam("denies_before", isAccepted ? deniesBefore : NoCount));
    }
}
