/*
 * Products come from four places: shop items, offers by area, welcome offers, and the starter pack
 * with the no-ads products. GetProducts joins them into one sequence, which GetPrice searches for
 * any type that is not no-ads. The lookups by id answer null or false for an unknown product,
 * whereas GetPrice throws. GetPrice also relies on DonateIdsHolder, so Datas must be loaded before
 * it is called.
 */
using System.Diagnostics.CodeAnalysis;

namespace Dovik.Game.Core;

/// <summary>Everything that the store sells. Its prices stand until the store supplies its own.</summary>
public sealed class DataDonateAsset
{
    /// <summary>
    /// Filled by GetDataOffer and never cleared, so replacing OffersAreasMaps later does not affect
    /// ids that were already found.
    /// </summary>
    private readonly Dictionary<string, DonateOfferAsset> _cachedOffers = [];

    public required DataDonateShopItem[] ShopItems { get; set; }

    [ArrayByEnum(typeof(EArea))]
    public required DataDonateOffersAreaMap[] OffersAreasMaps { get; set; }

    public required DataDonateSimple NoAdsInter { get; set; }
    public required DataDonateSimple NoAdsFull { get; set; }
    public required DataDonateSimple NoAdsFullWithoutSale { get; set; }

    public required bool UseStarterPack { get; set; }
    public required DataDonatePack StarterPack { get; set; }
    public required int StarterPackDuration { get; set; }
    public required float StarterPackAreaProgress { get; set; }

    public required bool UseWelcomeOffers { get; set; }

    /// <summary>
    /// An area without a welcome offer holds null, so code that walks this array has to skip the
    /// gaps, as GetProducts does with OfType.
    /// </summary>
    [ArrayByEnum(typeof(EArea), AllowsGaps = true)]
    public required WelcomeOfferAsset?[] WelcomeOffers { get; set; }

    /// <summary>Every product with its price, wherever it is sold.</summary>
    public IEnumerable<(string Id, float Price)> GetProducts() =>
    [
        .. ShopItems.Select(item => (item.ProdId, item.Price)),
        .. OffersAreasMaps.SelectMany(map => map.All).Select(offer => (offer.ProdId, offer.Price)),
        .. WelcomeOffers.OfType<WelcomeOfferAsset>().Select(welcome => (welcome.ProdId, welcome.Price)),
        .. new[] { StarterPack.DataDonate, NoAdsFull, NoAdsInter, NoAdsFullWithoutSale }
            .Select(simple => (simple.ProdId, simple.Price)),
    ];

    /// <summary>The price that stands in for the store's. All the no-ads products of one type share one.</summary>
    public float GetPrice(string prodId) => DonateIdsHolder.GetType(prodId) switch
    {
        EDonateType.NoAdsFull => NoAdsFull.Price,
        EDonateType.NoAdsInters => NoAdsInter.Price,
        _ => GetProducts().First(product => product.Id == prodId).Price,
    };

    public DataDonateShopItem? GetDataShopItem(string prodId) => Array.Find(ShopItems, item => item.ProdId == prodId);

    /// <summary>
    /// The index counts only items of the given type, in shop order: with Gold, Money, Gold in the
    /// shop, Gold at index 1 is the third item. An index out of range gives null.
    /// </summary>
    public DataDonateShopItem? GetDataShopItem(EDonateType type, int index) =>
        ShopItems.Where(item => item.Type == type).ElementAtOrDefault(index);

    public DonateOfferAsset? GetDataOffer(string prodId)
    {
        if (_cachedOffers.TryGetValue(prodId, out var cached))
            return cached;

        // Areas are searched in order, so an id listed in two areas gives the offer of the earlier
        // one.
        var found = OffersAreasMaps.SelectMany(map => map.All).FirstOrDefault(offer => offer.ProdId == prodId);
        // Misses are not stored, so an unknown id is searched for again on each call.
        if (found != null)
            _cachedOffers[prodId] = found;
        return found;
    }

    public bool TryGetWelcomeOffer(string prodId, [NotNullWhen(true)] out WelcomeOfferAsset? offer)
    {
        offer = Array.Find(WelcomeOffers, welcome => welcome?.ProdId == prodId);
        return offer != null;
    }
}
