/*
 * Follows a supply from its purchase through use, running time and icon, across relaunches,
 * absences and a restart. In the default mode a purchase puts the supply to use at once; in the
 * OldStyle mode it goes into stock, can be bought in packs and is used by a separate tap. Tests of
 * the screen start from OpenSupplies, which fixes the gold, while tests of the rules send
 * SupplyActivateCmd directly. The state they compare is the model's gold, stock count and seconds
 * left.
 */
namespace Dovik.Game.Tests;

public sealed class SupplyUseTests
{
    private const Moder.EMode OldStyle = Moder.EMode.Ab16Support;
    private const ESupplyId TapMult = ESupplyId.IncomeTapMult;

    [Fact]
    public void ANewStyleSupplyWorksFromItsPurchaseUntilItsTimeIsUp()
    {
        using var game = TestGame.Start();
        OpenSupplies(game, gold: 25);

        game.Tap("IncomeTapMult/Buy");
        // The purchase is not in effect on the tap itself, so the test runs on until the time
        // starts.
        game.RunUntil(() => TapMult.ToModel().SecsLeft > 0);
        Assert.Equal((0, 0), (Modeler.Game.Gold, TapMult.ToModel().Count));
        Rules.AssertClose(3, GServices.Income.TapFull / GServices.Income.TapUpgraded);

        game.Relaunch();
        Assert.True(game.IsShown("SupplyIcons/IncomeTapMult"));

        TapMult.ToModel().SecsLeft = 0.5f;
        game.Run(2);
        Assert.Equal(GServices.Income.TapUpgraded, GServices.Income.TapFull);
        Assert.False(game.IsShown("SupplyIcons/IncomeTapMult"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASupplyInFlightWhenTheGameEndsIsUsedOnce(bool isKilled)
    {
        using var game = TestGame.Start();
        OpenSupplies(game, gold: 25);

        game.Tap("IncomeTapMult/Buy");
        // The game goes to the background right after the tap, before the test has waited for the
        // supply to start.
        game.Host.Scene.Notify(AppEvent.Backgrounded);
        game.Relaunch(isKilled: isKilled);
        game.Run(1);

        Assert.Equal((0, 0), (Modeler.Game.Gold, TapMult.ToModel().Count));
        // One use lasts 300 seconds: near 600 would mean that it was used twice, and 0 that it was
        // lost with its gold.
        Assert.InRange(TapMult.ToModel().SecsLeft, 280, 300);
    }

    [Fact]
    public void TheOldStyleStocksInBulkAndForgetsTheSwitchOnClosing()
    {
        using var game = TestGame.Start(mode: OldStyle);
        OpenSupplies(game, gold: 130);

        game.Tap("Boosters/Bulk");
        game.Tap("IncomeTapMult/Buy");
        // Leaving the tab and coming back turns the bulk switch off. So the first purchase is a
        // pack of five for 100 and the second a single for 25, which leaves 5 of the 130 gold and
        // a stock of six.
        game.Tap("UpgradesTab");
        game.Tap("SuppliesTab");
        game.Tap("IncomeTapMult/Buy");
        Assert.Equal((5, 6, 0f), (Modeler.Game.Gold, TapMult.ToModel().Count, TapMult.ToModel().SecsLeft));

        game.Tap("IncomeTapMult/Use");
        game.RunUntil(() => TapMult.ToModel().SecsLeft > 0);
        Assert.EndsWith("5", game.TextOf("IncomeTapMult/Count"));
    }

    [Fact]
    public void APackThatTheGoldDoesNotCoverLeadsToTheShop()
    {
        using var game = TestGame.Start(mode: OldStyle);
        OpenSupplies(game, gold: 25);

        game.Tap("Boosters/Bulk");
        game.Tap("IncomeTapMult/Buy");

        Assert.True(UIRoot.DonateShopScreen.IsScreenShown);
        Assert.Equal((25, 0), (Modeler.Game.Gold, TapMult.ToModel().Count));
    }

    [Fact]
    public void TimeAddsUpAndOnlyACustomUseNeedsNoStock()
    {
        using var game = TestGame.Start();
        // One in stock serves the first command, and the second finds none and does nothing. The
        // custom one takes no stock and adds its own 40 seconds: 300 + 40 = 340, with two events.
        TapMult.ToModel().Count = 1;

        EcsUtil.Create(new SupplyActivateCmd(TapMult));
        EcsUtil.Create(new SupplyActivateCmd(TapMult));
        EcsUtil.Create(new SupplyActivateCmd(TapMult, IsCustom: true, CustomDurationSecs: 40));
        Rules.Run<SuppliesActivationSystem>();

        Assert.Equal((0, 340f), (TapMult.ToModel().Count, TapMult.ToModel().SecsLeft));
        Assert.Equal(2, Rules.Take<SupplyActivatedEvent>().Count);
    }

    [Fact]
    public void ASupplyUsedAgainAsItsIconLeavesGetsTheIconBack()
    {
        using var game = TestGame.Start();
        EcsUtil.Create(new SupplyActivateCmd(TapMult, IsCustom: true, CustomDurationSecs: 1));
        game.Step();
        // Stops at the moment the time runs out, while the icon is still on its way out, so the
        // next use meets it halfway.
        game.RunUntil(() => TapMult.ToModel().SecsLeft == 0);

        EcsUtil.Create(new SupplyActivateCmd(TapMult, IsCustom: true, CustomDurationSecs: 60));
        game.Run(2);

        Assert.True(game.CanTap("SupplyIcons/IncomeTapMult"));
    }

    [Fact]
    public void AnIconThatFoldedBeforeItsSupplyRanOutComesBackFolded()
    {
        using var game = TestGame.Start();
        // The icon object is kept for the whole test, because its folded state has to carry over
        // from one use to the next.
        var icon = game.Find("SupplyIcons").FindAll<UISupplyIcon>().Single(icon => icon.Id == TapMult).Base;
        BuyAndUse(game, TapMult);
        Assert.False(icon.IsCollapsed);

        game.RunUntil(() => icon.IsCollapsed, maxSeconds: 15);
        // A use lasts 300 seconds, so a limit of 400 leaves room for the icon to go.
        game.RunUntil(() => !game.IsShown("SupplyIcons/IncomeTapMult"), maxSeconds: 400);
        BuyAndUse(game, TapMult);
        game.Run(2);
        Assert.True(icon.IsCollapsed);

        game.Tap(icon.Node.WorldRect.Center);
        Assert.False(icon.IsCollapsed);
    }

    [Fact]
    public void AnAbsenceRunsASupplyDown()
    {
        using var game = TestGame.Start();
        EcsUtil.Create(new SupplyActivateCmd(TapMult, IsCustom: true, CustomDurationSecs: 300));
        game.Step();

        game.Minimise(seconds: 200);
        game.Run(1);

        // 300 less 200 away and about one second of play leaves some 99.
        Assert.InRange(TapMult.ToModel().SecsLeft, 97, 100);
    }

    [Fact]
    public void ARestartKeepsTheStockAndTheRunningIcon()
    {
        using var game = TestGame.Start(mode: OldStyle);
        TapMult.ToModel().Count = 3;
        EcsUtil.Create(new SupplyActivateCmd(TapMult));
        game.Step();
        var world = EcsStartup.World;

        EcsUtil.Create(new RestartCmd());
        game.RunUntil(() =>
        {
            // The condition also acts: it sends a story tap on each check, so that the story does
            // not hold up the restart. The world may be missing or still the old one meanwhile, so
            // both are ruled out.
            EcsUtil.Create(new StoryNextTapEvent());
            return EcsStartup.World is { } next && next != world;
        });
        game.Run(6);

        Assert.True(game.IsShown("SupplyIcons/IncomeTapMult"));
        OpenSupplies(game, gold: 0);
        Assert.EndsWith("2", game.TextOf("IncomeTapMult/Count"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(OldStyle)]
    public void ARewindPaysWhatItsRowSaysAfterAMove(Moder.EMode? mode)
    {
        using var game = TestGame.Start(mode: mode);
        OpenSupplies(game, gold: 0);
        Rules.SetAllLvls(3 * Consts.AREA.LVLS_IN_AREA);
        EcsUtil.Create(new AreaChangedEvent());
        Rules.Run<SuppliesUISystem>();
        ESupplyId.Rewind1.ToModel().Count = 1;
        // Earlier money events are taken away here, so that the rewind's payment is the single one
        // left below.
        Rules.Take<MoneyChangedEvent>();

        EcsUtil.Create(new SupplyActivateCmd(ESupplyId.Rewind1));
        Rules.Run<SuppliesActivationSystem>();

        var paid = Assert.Single(Rules.Take<MoneyChangedEvent>());
        // Three areas on, the share has dropped from 0.25 to 0.25 - 3 * 0.025 = 0.175 of the money
        // to invest.
        Rules.AssertClose((0.25f - 3 * 0.025f) * GServices.Area.TotalMinInvestMoney, paid.Delta);
        Assert.Contains(paid.Delta.StrNumbLength3(), game.TextOf("Rewind1/Info"));
    }

    /// <summary>
    /// Suits the default mode, where buying also uses: in the old style the supply would stay in
    /// stock and the icon awaited at the end would not come.
    /// </summary>
    private static void BuyAndUse(HeadlessGame game, ESupplyId id)
    {
        OpenSupplies(game, gold: Consts.Supplies.All[(int)id].CostSingle);
        game.Tap($"{id}/Buy");
        game.RunUntil(() => game.CanTap("Boosters/Close"));
        game.Tap("Boosters/Close");
        game.RunUntil(() => game.IsShown($"SupplyIcons/{id}"));
    }

    private static void OpenSupplies(HeadlessGame game, int gold)
    {
        // Earns the difference and not the sum, so that the balance ends at exactly the given
        // gold.
        GServices.Gold.Earn(gold - Modeler.Game.Gold, GoldService.EEarnSource.Gift);
        game.Tap("BoostersButton");
        game.Run(0.5f);
        game.Tap("SuppliesTab");
        game.Run(0.5f);
    }
}
