/*
 * Checks how balance files become typed objects, and what is computed from them. The loading tests
 * write a base file and a mode overlay into a temporary folder and read them through ModeAssets
 * into the small Town and Shop types below. The last two tests need no files: one numbers the
 * conditions of an offer, the other works out incomes and costs by two formulas.
 */
namespace Dovik.Game.Tests;

public sealed class BalanceLoadingTests : IDisposable
{
    private const string SoundShop = """
        { "Price": 2, "Counts": [1, 2], "Steps": [[1, 0.5], [2, 0.25]],
          "Ratios": { "Property": 1, "Equipment": 2, "Style": 3, "Skill": 4 }, "Icon": "icons/money" }
        """;

    /// <summary>
    /// xUnit creates the class anew for each test case, so every case has its own folder and
    /// deletes it afterwards.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dovik-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void OverlayChangesOnlyWhatItNamesAndOnlyInItsMode()
    {
        var files = Files(SoundShop, """{ "CornerShop": { "Counts": [7], "Ratios": { "Style": 9 } } }""");

        var shop = files.Load(Moder.EMode.Ab16Rv).CornerShop;

        Assert.Equal([7], shop.Counts);
        // The overlay replaces a plain list whole, but an array keyed by an enum entry by entry:
        // Style turns from 3 to 9 and its neighbours stay.
        Assert.Equal([1, 2, 9, 4], shop.Ratios);
        // Steps is written as pairs and kept as two arrays; Arr1 holds the second half of each
        // pair.
        Assert.Equal([0.5f, 0.25f], shop.Steps.Arr1);
        Assert.Equal([1, 2, 3, 4], files.Load(Moder.DefaultMode).CornerShop.Ratios);
    }

    [Fact]
    public void EveryFaultIsNamedByFileAndField()
    {
        var files = Files(
            """
            { "Prize": 2, "Counts": [], "Steps": [[1]],
              "Ratios": { "Property": "1", "Equipment": 2, "Style": 3 }, "Icon": "no" }
            """,
            """{ "CornerShop": { "Counts": [1.5] } }""");
        var faults = new List<ContentFault>();

        files.Read(Moder.EMode.Ab16Rv, faults, checksPictures: true);

        // Reading goes on after a fault and collects them all. Within an object, absent fields
        // come after the faults of those present: Ratios.Skill closes Ratios, and Price closes the
        // file. The overlay's faults come last, with the path from its root.
        Assert.Equal(
            ["Prize", "Counts", "Steps", "Ratios.Property", "Ratios.Skill", "Icon", "Price", "CornerShop.Counts[0]"],
            faults.Select(fault => fault.Field));
        Assert.Equal(
            ["corner-shop.json", "Ab16Rv.json"],
            faults.Select(fault => Path.GetFileName(fault.File)).Distinct());
        Assert.Contains("Prize", Assert.Throws<ContentException>(() => files.Load(Moder.DefaultMode)).Message);
    }

    [Theory]
    [InlineData("{ \"Price\": 1,")]
    [InlineData("{ \"Price\": 1, \"Price\": 2 }")]
    [InlineData("null")]
    public void BrokenJsonIsAContentFault(string json) =>
        Assert.Throws<ContentException>(() => Files(json, "{}").Load(Moder.DefaultMode));

    [Fact]
    public void ConditionsAreNumberedParentFirstAndIgnoreFlagsThatDoNotApply()
    {
        DonateOfferCond[] leaves =
        [
            new() { Type = ECondType.AdWatched, IsInversed = true },
            new() { Type = ECondType.DonateSpecific, IsInversed = true },
        ];
        var root = new DonateOfferCond1 { Type = ECondType.And, Children = leaves };
        var offer = new DonateOfferAsset
        {
            ProdId = "a",
            Type = EDonateType.Gold,
            Price = 1,
            DurationSecs = 1,
            Cond = root,
        };

        // The parent takes number 0, so its children get 1 and 2. The inversion is cleared for
        // AdWatched and kept for DonateSpecific.
        offer.AssignIndex(4);

        Assert.Equal(
            [(4, 1, false), (4, 2, true)],
            leaves.Select(leaf => (leaf.OfferIndex, leaf.CondIndex, leaf.IsInversed)));
    }

    [Fact]
    public void CurveFollowsBothFormulas()
    {
        var balance = Consts.GetForMode(Moder.DefaultMode);
        var stuffs = balance.Stuffs;
        stuffs.INCOME_DELTA = 1;
        balance.Area.MULTS[0] = 1;
        balance.Area.MULTS[1] = 10;
        (stuffs.L_INCOME_TIER_MULT_PER_AREA[0], stuffs.L_COST_TIER_MULT_PER_AREA[1]) = (2, 3);
        stuffs.L_COST_BASE_PER_AREA[1] = 7;
        stuffs.L_COST_SUMK_PER_AREA[1] = 5;
        stuffs.L_COST_POWK_PER_AREA[1] = 1;
        var tiered = new StuffsCurve(balance);
        // Index 30 is the first of the second area, so the income grows tenfold from 29 to 30, as
        // the area multipliers 1 and 10 demand.
        Assert.Equal((69f, 690f), (tiered.TotalIncome(29), tiered.TotalIncome(30)));
        // Index 50 lies 20 past the start of its area, hence 5 * 20; the whole is 6 * 110 + 7 =
        // 667.
        Assert.Equal(6 * (5 * 20 + 10) + 7, tiered.Cost(50));

        stuffs.USE_L_FORMULA = false;
        stuffs.PROG.AreasConsts[1] = new() { SecsBase = 4, SecsOffset = 1, SecsK = 2 };
        // A new curve is built after the switch to the other formula. The seconds add up to 20, so
        // the cost is 320 * 20 = 6400.
        Assert.Equal(320 * (4 + 3 + 4 + 9), new StuffsCurve(balance).Cost(34));
    }

    private ModeAssets<Town> Files(string shop, string overlay)
    {
        File.WriteAllText(Path.Combine(_folder.FullName, "corner-shop.json"), shop);
        // The overlay's file name is the mode's name, which is how ModeAssets finds it; the base
        // file is named after the property CornerShop.
        File.WriteAllText(Path.Combine(_folder.CreateSubdirectory("modes").FullName, "Ab16Rv.json"), overlay);
        return new ModeAssets<Town>(_folder.FullName);
    }

    private sealed class Town
    {
        public required Shop CornerShop { get; set; }
    }

    private sealed class Shop
    {
        public required float Price { get; set; }
        public required int[] Counts { get; set; }
        public required PairedArray<int, float> Steps { get; set; }
        public required Sprite Icon { get; set; }

        [ArrayByEnum(typeof(StuffType))]
        public required int[] Ratios { get; set; }
    }
}
