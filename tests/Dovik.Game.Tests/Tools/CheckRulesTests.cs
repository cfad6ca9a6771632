/*
 * Checks that the balance of every mode keeps the rules and that deliberate mistakes in it are
 * reported. Load joins a mode with its constants and its data files, a test may then spoil them,
 * and Check runs each set of rules over the modes and returns the lines of the report. No lines
 * means no faults.
 */
namespace Dovik.Game.Tests;

public sealed class CheckRulesTests
{
    /// <summary>
    /// Each key is a piece of the message expected, and its action makes the mistake in a loaded
    /// balance. For example, giving MULTS[2] the value of MULTS[1] must be reported as income that
    /// falls at level 60. A mistake may need two changes, as in "must bring gold", where both
    /// sources are turned off together. A reworded message needs its key changed as well.
    /// </summary>
    private static readonly Dictionary<string, Action<ConstsAsset>> Mistakes = new()
    {
        ["level 60: the income falls"] = balance => balance.Area.MULTS[2] = balance.Area.MULTS[1],
        ["amounts reach 1e33"] = balance => balance.Area.MULTS[7] = 1e30f,
        ["lost in rounding"] = balance => balance.Stuffs.L_COST_BASE_PER_AREA[1] = 1e9f,
        ["LVLS_IN_AREA"] = balance => balance.Area.LVLS_IN_TIER = 0,
        ["REQ_LVL_OFFSET"] = balance => balance.Area.REQ_LVL_OFFSET = 30,
        ["LAST_AVAILABLE_ID"] = balance => balance.Area.LAST_AVAILABLE_ID = -1,
        ["IncomeTapRatios"] = balance => Array.Fill(balance.Stuffs.IncomeTapRatios, 1),
        ["SECS_BETWEEN_PASSIVE"] = balance => balance.Money.SECS_BETWEEN_PASSIVE = 2,
        ["GEN_SECS_BETWEEN"] = balance => balance.Subs.GEN_SECS_BETWEEN = 2,
        ["the ends must rise"] = balance => balance.Offline.IncomeSecsAndMultsByArea[3].Arr0[0] = 1e9f,
        ["HoldRestore.ValueBase"] = balance => balance.Upgrades.All[(int)EUpgradeId.HoldRestore].ValueBase = 1,
        ["has no effect"] = balance => balance.Upgrades.All[(int)EUpgradeId.QelEventBank].LvlsCount = 1,
        ["must bring gold"] = balance =>
            (balance.MoneyBubble.GOLD_CHANCE, balance.Offers.GIFT_GOLD_POSSIBLE) = (0, false),
        ["the pool must hold an offer"] = balance => balance.Offers.NO_ADS_GIFT_COUNT_IN_POOL = -1,
        ["each set needs"] = balance => balance.Offers.RewardsForAdOffer.RewardSets[0].Rewards = [],
        ["each area needs"] = balance => balance.Offers.ProgressiveRewardOfferAsset.AreaRewards[7].GoldCount = [1],
        ["money.json: SECS_HOLD_MAX: must be above 0"] = balance => balance.Money.SECS_HOLD_MAX = 0,
        ["All.StuffsCost.ValueDelta"] = balance => balance.Upgrades.All[(int)EUpgradeId.StuffsCost].LvlsCount = 40,
        ["fit an int"] = balance => balance.Upgrades.All[(int)EUpgradeId.TapIncome1].CostDelta = 10,
        ["SUPPLY_AD_OPTIONS"] = balance => balance.Offers.SUPPLY_AD_OPTIONS.Arr0[0] = ESupplyId.Rewind2,
        ["below the shortest fireboost"] = balance => balance.Tutorial.FIREBOOST_GIFT_FORCE_SECS = 30,
        ["for the tutorial to buy"] = balance => balance.Upgrades.All[(int)EUpgradeId.HoldMax].LvlsCount = 0,
        ["gives a supply"] = balance =>
            balance.Offers.RewardsForAdOffer.RewardSets[0].Rewards[0].Type = ERewardType.RandomSupply,
    };

    /// <summary>
    /// Only the keys go to the theory, as plain strings, and the test looks up the action. A new
    /// entry in Mistakes therefore becomes a case by itself.
    /// </summary>
    public static TheoryData<string> Faults => [.. Mistakes.Keys];

    [Fact]
    public void EveryModeLoadsAndKeepsTheBalanceRules() =>
        Assert.Empty(Check([.. Enum.GetValues<Moder.EMode>().Select(Load)]));

    [Theory]
    [MemberData(nameof(Faults))]
    public void MistakeIsReportedWithItsMode(string fault)
    {
        var mode = Load(Moder.EMode.Ab16Rv);
        Mistakes[fault](mode.Balance);

        // One mistake may break several rules, so it is enough that one line holds the key. That
        // line must also end with the mode.
        Assert.Contains(Check([mode]), line => line.Contains(fault) && line.EndsWith("(in Ab16Rv)"));
    }

    [Fact]
    public void StoryMayNotGetAheadOfTheCarTutorial()
    {
        var mode = Load(Moder.EMode.Ab16Main);
        // The scene is locked behind level 10 of the Car, and the next line names the same index,
        // 1, as the tripod scene, so a single check must report two faults.
        mode.Data.Story.Scenes[1].Locks.All = [new() { Stuff = EStuffId.Car, Lvl = 10 }];
        mode.Balance.Story._TRIPOD_UP_SCENE = 1;

        var faults = Check([mode]).ToList();

        Assert.Contains(faults, line => line.Contains("must leave the Car free"));
        Assert.Contains(faults, line => line.Contains("_TRIPOD_UP_SCENE"));
    }

    private static ModeContent Load(Moder.EMode mode) => new(mode, Consts.GetForMode(mode), Datas.Files.Load(mode));

    private static IEnumerable<string> Check(ModeContent[] modes)
    {
        // The sets of rules share one report and each gets all the modes at once, so the lines
        // returned cover every set.
        var report = new CheckReport();
        ARules[] all =
        [
            new ProgressionRules(), new EconomyRules(), new BoosterRules(), new OfferBalanceRules(),
            new TutorialRules(),
        ];
        foreach (var rules in all)
            rules.Run(report, modes);
        return report.Lines;
    }
}
