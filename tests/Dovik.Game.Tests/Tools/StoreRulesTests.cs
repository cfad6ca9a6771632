namespace Dovik.Game.Tests;

public sealed class StoreRulesTests
{
    private static readonly Dictionary<string, Action<DataDonateAsset>> Mistakes = new()
    {
        ["is not in the catalogue"] = data => data.NoAdsInter.ProdId = "no_such_thing",
        ["is the id of several products"] = data => data.ShopItems[1].ProdId = data.ShopItems[0].ProdId,
        ["must have a price above 0"] = data => data.StarterPack.DataDonate.Price = 0,
        ["must have 6 of Gold"] = data => data.ShopItems = data.ShopItems[1..],
    };

    public static TheoryData<string> Faults => [.. Mistakes.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void MistakeIsReported(string fault)
    {
        var mode = new ModeContent(
            Moder.DefaultMode, Consts.GetForMode(Moder.DefaultMode), Datas.Files.Load(Moder.DefaultMode));
        var report = new CheckReport();
        Mistakes[fault](mode.Data.Donate);

        new StoreRules().Run(report, [mode]);

        Assert.Contains(report.Lines, line => line.Contains(fault));
    }
}
