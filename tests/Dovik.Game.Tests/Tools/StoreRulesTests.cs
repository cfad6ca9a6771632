/*
 * Spoils the donate data of one mode, one mistake at a time, and checks that the store rules
 * notice. The test looks the mistake up by its key, applies it to the loaded data and runs both
 * rule sets into one report, which must then hold a line containing that key.
 */
namespace Dovik.Game.Tests;

public sealed class StoreRulesTests
{
    /// <summary>
    /// Keys must stay literal fragments of the rules' messages: rewording a message breaks its case
    /// here.
    /// </summary>
    private static readonly Dictionary<string, Action<DataDonateAsset>> Mistakes = new()
    {
        ["is not in the catalogue"] = data => data.NoAdsInter.ProdId = "no_such_thing",
        ["is the id of several products"] = data => data.ShopItems[1].ProdId = data.ShopItems[0].ProdId,
        ["must have a price above 0"] = data => data.StarterPack.DataDonate.Price = 0,
        ["must have 6 of Gold"] = data => data.ShopItems = data.ShopItems[1..],
        ["has over"] = data => data.OffersAreasMaps[0].All = [.. data.OffersAreasMaps.SelectMany(map => map.All)],
        ["no area to relocate to"] = data => data.OffersAreasMaps[^1].All = [Offer(data, EDonateType.Relocation)],
        ["there is no Gold picture 99"] = data => Offer(data, EDonateType.Gold).PictureIndex = 99,
        ["there is no text"] = data => Offer(data, EDonateType.Money).TextsStrIndex = 99,
        ["must show the value and duration"] = data => Offer(data, EDonateType.Pack).SupplyDurationSecs++,
        ["its discount"] = data => Offer(data, EDonateType.Gold).Off = 50,
        ["can never hold"] = data => Offer(data, EDonateType.Gold).Cond.Type = ECondType.OfferShown,
        ["must have 1 to"] = data => data.StarterPack.Rewards = [],
    };

    public static TheoryData<string> Faults => [.. Mistakes.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void MistakeIsReported(string fault)
    {
        const Moder.EMode Mode = Moder.EMode.Ab16Rv;
        var mode = new ModeContent(Mode, Consts.GetForMode(Mode), Datas.Files.Load(Mode));
        var report = new CheckReport();
        Mistakes[fault](mode.Data.Donate);

        // Both rule sets share the report, so a case need not say which of them finds its mistake.
        new StoreRules().Run(report, [mode]);
        new DonateOfferRules().Run(report, [mode]);

        Assert.Contains(report.Lines, line => line.Contains(fault));
    }

    /// <summary>
    /// Takes the first offer of the type in map order and throws if the mode has none, so the
    /// chosen mode must offer each type used above.
    /// </summary>
    private static DonateOfferAsset Offer(DataDonateAsset data, EDonateType type) =>
        data.OffersAreasMaps.SelectMany(map => map.All).First(offer => offer.Type == type);
}
