/*
 * Plays through the move from one area to the next: earning enough, pressing the button on the
 * area screen, and what is reset, paid or announced afterwards. Most steps go through
 * FillProgress, which earns slightly more than the area needs, and OpenScreen, which returns the
 * button's caption. Some tests skip the screen and create the relocation command directly. Areas
 * are numbered from 0, so COUNT areas allow COUNT - 1 moves.
 */
namespace Dovik.Game.Tests;

public sealed class AreaTests
{
    [Fact]
    public void ThePlayerRelocatesThroughEveryAreaAndNoFurther()
    {
        using var game = TestGame.Start();
        for (var area = 1; area < Consts.AREA.COUNT; area++)
        {
            Assert.Equal(Stringer.AREA_SCREEN_BUTTON_NO_MONEY, OpenScreen(game));
            // This tap comes too early and must do nothing; a move here would show in the area
            // number checked below.
            game.Tap("Area/Relocate");
            game.Tap("Area/Close");

            FillProgress(game);
            Assert.Equal(Stringer.AREA_SCREEN_BUTTON_RELOC, OpenScreen(game));
            game.Tap("Area/Relocate");
            game.Run(0.5f);

            Assert.Equal(area, Modeler.Game.Area);
            // After the move to area 1 everything stands at LVLS_IN_AREA, after the next at twice
            // that, whatever was bought before.
            Assert.All(Modeler.Game.Stuffs, stuff => Assert.Equal(area * Consts.AREA.LVLS_IN_AREA, stuff.Lvl));
            Assert.Equal((0, 0), (Modeler.Game.AreaCurrPurchsCount, GServices.Area.CurrInvestMoney));
            game.Tap("AreaMoneyReward/Take");
            Assert.True(Modeler.Game.Money >= GServices.Money.GetRewardForAreaChange(area));
        }

        FillProgress(game);
        Assert.Equal(Stringer.AREA_SCREEN_BUTTON_CURR, OpenScreen(game));
        Assert.Equal(Consts.AREA.COUNT - 1, Journals.Events("area_changed").Count);
    }

    [Fact]
    public void TwoCommandsRelocateOnceAndTakeOnlyWhatIsMissing()
    {
        using var game = TestGame.Start();
        FillProgress(game);
        // Worked out before the move: money in hand minus the part of the minimum investment not
        // yet spent.
        var left = Modeler.Game.Money - (GServices.Area.TotalMinInvestMoney - GServices.Area.CurrInvestMoney);
        var taskReward = Modeler.Game.Tasks.Sum(task => task.RewardMoney);

        // Both commands wait in the same frame, so a system that served them one by one would
        // reach area 2 or charge twice.
        EcsUtil.Create(new AreaChangeCmd());
        EcsUtil.Create(new AreaChangeCmd());
        game.Step(2);

        Assert.Equal(1, Modeler.Game.Area);
        // Passive income may arrive during the two frames, so two payments of it are allowed for.
        Assert.Equal(left, Modeler.Game.Money, tolerance: GServices.Income.PassiveFull * 2);
        Rules.AssertClose(taskReward * Consts.AREA.MULTS[1], Modeler.Game.Tasks.Sum(task => task.RewardMoney));
    }

    [Fact]
    public void TheScreenOffersNoRelocationFromTheLastAvailableArea()
    {
        using var game = TestGame.Start();
        // Makes the starting area the last one open, so full progress alone must not permit a
        // move.
        Consts.AREA.LAST_AVAILABLE_ID = 0;
        FillProgress(game);

        OpenScreen(game);
        game.Tap("Area/Relocate");

        Assert.Equal(0, Modeler.Game.Area);
    }

    [Fact]
    public void WhileTheStoryHoldsTheAreaTheButtonLeadsToTheMissingStuff()
    {
        using var game = TestGame.Start();
        game.LockNextAreaUntil(EStuffId.Cam);
        FillProgress(game);
        Assert.False(UIRoot.Main.TopPanel.AreaButton.IsRelocPulsing);

        OpenScreen(game);
        game.Tap("Area/Relocate");

        Assert.Equal(0, Modeler.Game.Area);
        // The tap opens the equipment list, where the item that holds the story back is found.
        Assert.Same(UIRoot.StuffsScreens[(int)StuffType.Equipment], UIRoot.Screener.ActiveScreen);
    }

    [Fact]
    public void TheButtonCallsForTheMoveAndAnnouncesMilestonesAgainAfterIt()
    {
        using var game = TestGame.Start();
        var button = UIRoot.Main.TopPanel.AreaButton;
        // 90% is close to the goal but must not start the pulsing.
        Progressing.EarnShareOfArea(0.9f);
        game.Run(10);
        Assert.False(button.IsRelocPulsing);

        FillProgress(game);
        Assert.True(button.IsRelocPulsing);

        EcsUtil.Create(new AreaChangeCmd());
        game.Run(10);
        // Adding the difference sets the balance to exactly 30% of the new area's need, since
        // nothing is invested there yet.
        GServices.Money.Change(GServices.Area.TotalMinInvestMoney * 0.3f - Modeler.Game.Money, isReward: true);
        game.Run(1);
        Assert.StartsWith("30%", game.TextOf("TopPanel/Area"));
    }

    [Fact]
    public void TheRatePromptComesOnceInAnArea()
    {
        using var game = TestGame.Start();
        Consts.SPECIAL.RATE_SECS_AFTER_AREA_START = 0;
        game.RunUntil(() => UIRoot.RateScreen.IsScreenShown, maxSeconds: 6);
        UIRoot.Screener.CloseActive();

        // Eleven seconds is well beyond the six within which the first prompt had to appear.
        game.Run(11);
        Assert.False(UIRoot.RateScreen.IsScreenShown);

        // These are the levels a player has on entering the second area, so the prompt is due
        // again.
        Rules.SetAllLvls(Consts.AREA.LVLS_IN_AREA);
        game.RunUntil(() => UIRoot.RateScreen.IsScreenShown, maxSeconds: 6);
    }

    /// <summary>
    /// The extra 1% keeps rounding from leaving progress just short of full, and one frame lets the
    /// systems notice the money.
    /// </summary>
    private static void FillProgress(HeadlessGame game)
    {
        Progressing.EarnShareOfArea(1.01f);
        game.Step();
    }

    /// <summary>Opens the area screen, and returns what its button says.</summary>
    private static string OpenScreen(HeadlessGame game)
    {
        // At the end of the road the offer to start over would take the screen's place.
        EcsUtil.TurnSystem(nameof(OfferGameRestartSystem), isOn: false);
        UIRoot.Screener.CloseActive();
        game.Tap("TopPanel/Area");
        game.Run(0.3f);
        return game.TextOf("Area/Relocate");
    }
}
