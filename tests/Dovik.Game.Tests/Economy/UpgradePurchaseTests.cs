/*
 * Checks what upgrades cost, what they change and how the boosters button announces them.
 * Purchases are made by sending UpgradePurchaseCmd and running its system, or by tapping the
 * button in the screen, and are judged by gold, level and the values that depend on them. The
 * badge tests follow what has become affordable since the player last looked: opening a tab and
 * closing the screen uses up that tab's news, and the next opening goes to the tab that still has
 * some.
 */
namespace Dovik.Game.Tests;

public sealed class UpgradePurchaseTests
{
    [Fact]
    public void AnUpgradeCostsItsGoldOnceAndOutlastsARelaunch()
    {
        using var game = TestGame.Start();
        var (upgrade, income) = (EUpgradeId.PassiveIncome0, GServices.Income.PassiveFull);
        Modeler.Game.Gold = upgrade.ToModel().Cost;

        EcsUtil.Create(new UpgradePurchaseCmd(upgrade));
        // The gold covers the first command alone, so this one must leave its upgrade at level 0.
        EcsUtil.Create(new UpgradePurchaseCmd(EUpgradeId.TapIncome0));
        Rules.Run<UpgradesPurchaseSystem>();

        Assert.Equal((0, 1, 0), (Modeler.Game.Gold, upgrade.ToModel().Lvl, EUpgradeId.TapIncome0.ToModel().Lvl));
        Assert.Equal([new UpgradePurchasedEvent(upgrade, Cost: 10)], Rules.Take<UpgradePurchasedEvent>());
        Rules.AssertClose(income * 1.1f, GServices.Income.PassiveFull);

        game.Relaunch();
        // Value and cost come back for level 1: the effect is 1.1 and the next level costs 16
        // instead of 10.
        Assert.Equal((1.1f, 16), (upgrade.ToModel().Value, upgrade.ToModel().Cost));
    }

    [Fact]
    public void ValuesThatAreKeptElsewhereFollowTheirUpgradeAtOnce()
    {
        using var game = TestGame.Start();
        Modeler.Game.Gold = 10_000;
        // The reward must not be zero, since the value after the purchase is divided by the one
        // before.
        Modeler.Game.Tasks[0] = new ModelTask { RewardMoney = 100 };
        (EUpgradeId Id, Func<float> Read)[] cases =
        [
            (EUpgradeId.TapIncome1, () => GServices.Income.TapFull),
            (EUpgradeId.HoldMax, () => GServices.Hold.MaxSecs),
            (EUpgradeId.SubsSpeed, () => GServices.Subs.Delta),
            (EUpgradeId.TaskReward, () => Modeler.Game.Tasks[0]!.RewardMoney),
            (EUpgradeId.StuffsCost, () => GServices.Area.TotalMinInvestMoney),
            (EUpgradeId.PiggyMax, () => Modeler.Game.PiggyGoldPureMax),
        ];

        foreach (var (id, read) in cases)
        {
            var before = read();
            EcsUtil.Create(new UpgradePurchaseCmd(id));
            EcsUtil.Create(new UpgradePurchaseCmd(id));
            Rules.Run<UpgradesPurchaseSystem>();
            // Each upgrade goes from level 0 to 2 in one run, so the ratio of the two readings
            // must equal its value at level 2. A value left at its old state would give 1.
            Assert.Equal(Consts.Upgrades.All[(int)id].ValueAt(2), read() / before, tolerance: 0.01f);
        }
    }

    [Fact]
    public void TheLastLevelReadsMaxAndTakesNoMoreGold()
    {
        using var game = TestGame.Start();
        var lvls = Consts.Upgrades.All[(int)EUpgradeId.MoneyGift].LvlsCount;
        GServices.Gold.Earn(10_000, GoldService.EEarnSource.Gift);
        game.Tap("BoostersButton");
        game.Run(0.5f);

        for (var i = 0; i < lvls; i++)
            game.Tap("MoneyGift/Buy");
        var gold = Modeler.Game.Gold;
        // The command goes past the button, so the system itself has to refuse a level beyond the
        // last.
        EcsUtil.Create(new UpgradePurchaseCmd(EUpgradeId.MoneyGift));
        game.Step();

        Assert.Equal((lvls, gold), (EUpgradeId.MoneyGift.ToModel().Lvl, Modeler.Game.Gold));
        Assert.Equal("MAX", game.TextOf("MoneyGift/Buy"));
    }

    [Fact]
    public void TheBadgeCountsWhatIsNewlyAffordableAndLeadsToItsTab()
    {
        using var game = TestGame.Start();
        // Spend takes a signed change, so a negative sum lowers the balance, here to zero before
        // the gift.
        GServices.Gold.Spend(-Modeler.Game.Gold);
        GServices.Gold.Earn(10_000, GoldService.EEarnSource.Gift);
        game.Step();
        Assert.Equal("23", game.TextOf("BoostersButton/Badge"));

        game.Tap("BoostersButton");
        game.Run(0.5f);
        Assert.True(game.IsShown("Boosters/Upgrades"));
        game.Tap("Boosters/Close");
        // Closing uses up the 16 upgrades that were on view, and the 7 supplies remain: 23 - 16 =
        // 7.
        Assert.Equal("7", game.TextOf("BoostersButton/Badge"));

        game.Tap("BoostersButton");
        game.Run(0.5f);
        Assert.True(game.IsShown("Boosters/Supplies"));
        game.Tap("Boosters/Close");
        Assert.False(game.IsShown("BoostersButton/Badge"));

        // The balance falls to nothing, rises to 50 and falls again. Things that became too dear
        // are news once more when gold returns, and the badge goes when they cannot be paid for.
        foreach (var delta in new[] { -10_000, 50, -50 })
        {
            GServices.Gold.Spend(delta);
            game.Step();
            Assert.Equal(delta > 0, game.IsShown("BoostersButton/Badge"));
        }
    }

    [Fact]
    public void TheUpgradeWithNoEffectIsNeverNewsEvenWithLevelsToBuy()
    {
        using var game = TestGame.Start();
        // Levels are set from the counts before QelEventBank's count is raised to 3, so it alone
        // has levels left. The state system is then initialised again to work from the new count.
        foreach (var upgrade in Modeler.Game.Upgrades)
            upgrade.Lvl = Consts.Upgrades.All[(int)upgrade.Id].LvlsCount;
        Consts.Upgrades.All[(int)EUpgradeId.QelEventBank].LvlsCount = 3;
        EcsStartup.Systems!.All.OfType<UpgradesPurchStateSystem>().Single().Init();
        GServices.Gold.Earn(10_000, GoldService.EEarnSource.Gift);
        game.Step();
        Assert.True(EUpgradeId.QelEventBank.ToModel().IsPurchasable);

        // The badge equals the number of supplies, so the purchasable upgrade adds nothing to it
        // and does not draw the screen to its tab.
        Assert.Equal(Enum.GetValues<ESupplyId>().Length.ToString(), game.TextOf("BoostersButton/Badge"));
        game.Tap("BoostersButton");
        game.Run(0.5f);
        Assert.True(game.IsShown("Boosters/Supplies"));
    }
}
