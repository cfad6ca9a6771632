/*
 * Checks, for each mode, every purchase offer of every area, then the starter pack and the welcome
 * offers. An offer passes through CheckLooks for its screen, picture and texts, CheckTerms for its
 * price and contents, and CheckCondition for whether it can ever appear. Packs have fewer fields
 * and go through CheckPack; both kinds meet in CheckSale, which takes the discount as a fraction.
 */
namespace Dovik.Tools;

/// <summary>The purchase offers, welcome offers and starter pack can be shown as they are written.</summary>
internal sealed class DonateOfferRules : AModeRules
{
    private const string File = "data/donate.json";

    /// <summary>
    /// Loaded for the first mode and kept for the rest, as one instance checks all modes and the
    /// texts do not depend on the mode.
    /// </summary>
    private Dictionary<string, string>? _texts;

    protected override void CheckMode()
    {
        _texts ??= new TranslateData(LangService.DefaultLang).LoadCommon();
        // The position in OffersAreasMaps is the area's number, which the checks below compare
        // with LAST_AVAILABLE_ID and 0.
        foreach (var (area, map) in Data.Donate.OffersAreasMaps.Index())
        {
            // Conditions can come true in any order, so all of an area's offers may be up together.
            const int Icons = UILongIconsPanel.DonateOfferIconsCount;
            Require(map.All.Length <= Icons, File, $"OffersAreasMaps.{(EArea)area}", $"has over {Icons} offers");
            foreach (var offer in map.All)
            {
                CheckLooks(offer);
                CheckTerms(offer, isLastArea: area >= Balance.Area.LAST_AVAILABLE_ID);
                // The nested conditions are tested one by one along with the one that holds them,
                // so a dead branch of an Or is reported even if another branch could hold.
                foreach (var cond in offer.Cond.Conds.Append(offer.Cond))
                    CheckCondition(offer, cond, map.All, area);
            }
        }

        var starter = Data.Donate.StarterPack;
        CheckPack(starter.DataDonate.ProdId, EDonateType.StarterPack, starter.DataDonate.Off, starter.Rewards);
        foreach (var welcome in Data.Donate.WelcomeOffers.OfType<WelcomeOfferAsset>())
            CheckPack(welcome.ProdId, EDonateType.WelcomeOffer, welcome.Off, welcome.Rewards);
    }

    private void CheckLooks(DonateOfferAsset offer)
    {
        var hasScreen = offer.Type is EDonateType.Gold or EDonateType.Money or EDonateType.Pack or EDonateType.Piggy
            or EDonateType.NoAdsFull or EDonateType.Relocation;
        // Without a screen, the picture and text checks would only add faults with the same cause.
        if (!Require(hasScreen, File, offer.ProdId, $"no screen sells {offer.Type}"))
            return;

        // An index that is negative or past the end gives null instead of throwing, and so becomes
        // a fault.
        var look = Data.OfferPictures.LooksOf(offer.Type).ElementAtOrDefault(offer.PictureIndex);
        Require(look != null, File, offer.ProdId, $"there is no {offer.Type} picture {offer.PictureIndex}");
        foreach (var text in (string[])["HEAD", "DESC"])
        {
            // A Gold offer with text index 1 needs DONATE-OFFER_GOLD-1_HEAD and
            // DONATE-OFFER_GOLD-1_DESC.
            var key = $"DONATE-OFFER_{offer.Type}-{offer.TextsStrIndex}_{text}".ToUpperInvariant();
            Require(_texts!.ContainsKey(key), File, offer.ProdId, $"there is no text {key}");
        }
    }

    private void CheckTerms(DonateOfferAsset offer, bool isLastArea)
    {
        var id = offer.ProdId;
        CheckSale(id, offer.Type, offer.Off);
        Require(offer.DurationSecs > 0, File, id, "must last for some time");
        Require(offer.Type != EDonateType.Relocation || !isLastArea, File, id, "there is no area to relocate to");
        // The comparison with 0 binds first, so this works both ways: an amount that is not shown
        // is a fault, as is a shown amount of 0.
        Require(offer.ShouldShowGold == offer.Gold > 0, File, id, "Gold must be set for gold and packs only");
        Require(offer.ShouldShowMoney == offer.MoneyK > 0, File, id, "MoneyK must be set for money and packs only");
        Require(!offer.WithSubs || offer.Type == EDonateType.Money, File, id, "only a money offer shows subscribers");
        if (!offer.ShouldShowSupply)
            return;

        var supply = Balance.Supplies.All[(int)offer.Supply];
        Require(offer.Supply.IsIncomeMult, File, id, "its supply must be one that multiplies income");
        // The offer repeats numbers kept in the balance, so a change to the supply there must be
        // made here too.
        Require(
            (offer.SupplyValue, offer.SupplyDurationSecs) == (supply.Value, supply.DurationSecs),
            File, id, $"must show the value and duration that {offer.Supply} has in balance/supplies.json");
    }

    private void CheckCondition(DonateOfferAsset offer, DonateOfferCond cond, DonateOfferAsset[] neighbours, int area)
    {
        // OfferShown must name another offer of the same area, since only that area's offers are
        // passed in. DonateSumBeforeArea needs an earlier area, so it fails in area 0. Types
        // without an arm are taken as possible.
        var canHold = cond.Type switch
        {
            ECondType.OfferShown => neighbours.Any(other => other != offer && other.ProdId == cond.Prod),
            ECondType.DonateSpecific => Data.Donate.GetProducts().Any(product => product.Id == cond.Prod),
            ECondType.AreaProgressMoreThan => cond.Value <= 1,
            ECondType.DonateSumBeforeArea => area > 0,
            ECondType.Or => cond.Conds.Length > 0,
            _ => true,
        };
        Require(canHold, File, offer.ProdId, $"its {cond.Type} condition can never hold");
    }

    private void CheckPack(string id, EDonateType type, float offPercent, DonateReward[] rewards)
    {
        // Packs store the discount as a percentage: 30 becomes 0.3, and 100 becomes 1, which
        // CheckSale rejects.
        CheckSale(id, type, offPercent / 100);
        const int Slots = APackScreen.SlotsCount;
        Require(rewards.Length is > 0 and <= Slots, File, id, $"must have 1 to {Slots} rewards");
    }

    private void CheckSale(string id, EDonateType type, float off)
    {
        Require(Data.ProductIds.Offers[(int)type].Contains(id), File, id, $"is not in the catalogue's Offers.{type}");
        Require(off is > 0 and < 1, File, id, "its discount must be above nothing and below the whole price");
    }
}
