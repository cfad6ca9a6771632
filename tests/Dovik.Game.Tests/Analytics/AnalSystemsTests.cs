/*
 * Plays a headless game in frames of 0.1 seconds and checks what its analytics report about play
 * time, progress, purchases, gold, holds and ads. A test acts through the game, its services or an
 * event made with EcsUtil, then lets frames run so that the systems can respond, and reads the
 * journals. Several tests relaunch in the middle, because counts and steps already reported must
 * carry over to the next launch.
 */
namespace Dovik.Game.Tests;

public sealed class AnalSystemsTests : IDisposable
{
    private readonly HeadlessGame _game = TestGame.Start(new PlayOptions { FrameSecs = 0.1f });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void PlayTimeIsReportedEachMinuteAndLaterEveryFiveAcrossLaunches()
    {
        // Ends between the fourth and fifth minute, so the relaunch falls inside a minute that
        // must still be reported once.
        _game.Run(250);
        _game.Relaunch();
        for (var i = 0; i < 63; i++)
            _game.Tap(HeadlessGame.OpenGround);
        // Just past 20 minutes, which is 1200 seconds, and well before the next report at 25.
        _game.RunUntil(() => Modeler.Analytics.SpentSecsTotal > 1210, maxSeconds: 1300);

        Assert.Equal("1 2 3 4 5 6 7 8 9 10 15 20", Values("time_passed", "passed_mins"));
        Assert.Equal("10 0 0 0", Values("apm", "apm"));
    }

    [Fact]
    public void PlayTimeKeepsCountingAfterHundredsOfHoursAndWithAnalyticsOff()
    {
        // This is 1,080,000 seconds, where neighbouring floats lie 0.125 apart. Adding frames of
        // 0.1 to a float would count 0.125 each time, so 20 seconds would come out as 25.
        const float start = 300 * 3600;
        Modeler.Analytics.SpentSecsTotal = Modeler.Analytics.SpentSecsArea = start;
        Modeler.Analytics.ApmNextLogSecs = 2 * start;
        // Set before the relaunch, which starts the game with these options.
        _game.Options = new PlayOptions { Switches = BuildSwitches.Release with { IsAnalyticsOn = false } };
        _game.Relaunch();
        var before = Modeler.Analytics.SpentSecsTotal;
        _game.Run(20);

        Assert.Equal(20, Modeler.Analytics.SpentSecsTotal - before, tolerance: 0.2f);
        Assert.Equal(Modeler.Analytics.SpentSecsTotal, Modeler.Analytics.SpentSecsArea);
    }

    [Fact]
    public void TheFunnelIsTenStoryTapsAndThenTenPurchases()
    {
        // More taps and purchases are made than the funnel takes, so those past ten of each must
        // add nothing. Ten and ten make twenty steps: 1 to 19, with -2 for the last, after an
        // opening -1.
        _game.BuyForFree(EStuffId.House, lvls: 1);
        for (var i = 0; i < 12; i++)
        {
            EcsUtil.Create(new StoryNextTapEvent());
            _game.Step();
        }

        _game.BuyForFree(EStuffId.House, lvls: 12);
        _game.Relaunch();
        _game.BuyForFree(EStuffId.House, lvls: 1);

        var between = Enumerable.Range(1, 19).Select(step => $"{step}");
        Assert.Equal(["-1", .. between, "-2"], Journals.Calls("product", "tutorial"));
    }

    [Fact]
    public void TheFirstAreaReportsEachStepOfProgressOnceAcrossLaunches()
    {
        // Stops between the steps of 35 and 40, so a step lost or repeated by the relaunch would
        // show. The second share takes the total past the full area, and the last step is still
        // 100.
        EarnProgress(0.37f);
        _game.Relaunch();
        EarnProgress(0.7f);

        var steps = Enumerable.Range(1, 20).Select(i => i * 5);
        Assert.Equal(string.Join(' ', steps), Values("area_progressed", "progress"));
    }

    [Fact]
    public void PurchasesAreReportedAtTheSecondLevelAndAtEachTier()
    {
        var tier = Consts.AREA.LVLS_IN_TIER;
        _game.BuyForFree(EStuffId.House, lvls: 2 * tier);

        Assert.Equal($"2 {tier} {2 * tier}", Values("stuff_purchased", "lvl"));
    }

    [Fact]
    public void GoldSavingOutlivesALaunchAndEndsWithAnySpending()
    {
        // Brings the gold to exactly six times the reward whatever the game starts with, which is
        // above the reported threshold of 5.
        var lacking = 6 * GServices.Gold.GetReward(true) - Modeler.Game.Gold;
        GServices.Gold.Earn(lacking, GoldService.EEarnSource.DonateGold);
        _game.Run(11);
        _game.Relaunch();
        _game.Run(301);
        GServices.Gold.Spend(-1);
        _game.Run(301);

        Assert.Equal(("5 10", "5 5"), (Values("gold_saving", "mins"), Values("gold_saving", "threshold")));
        Assert.EndsWith("DonateGold bought", Journals.Calls("product", "accrual")[0]);
    }

    /// <summary>
    /// The rows fit seconds rounded to whole ones and then taken down to a multiple of five: 4.4
    /// becomes 4 and gives no report, 4.6 becomes 5, and 12 gives 10.
    /// </summary>
    [Theory]
    [InlineData(4.4f, "")]
    [InlineData(4.6f, "5")]
    [InlineData(12, "10")]
    public void HoldsAreReportedInStepsOfFiveSeconds(float secs, string reported)
    {
        EcsUtil.Create(new TapHoldStartedEvent());
        _game.Run(secs);
        EcsUtil.Create(new TapHoldStoppedEvent());
        _game.Step();

        Assert.Equal(reported, Values("tap-hold_time", "secs"));
    }

    [Fact]
    public void EachAdAndEachSupplyCountsOnce()
    {
        var supply = default(ESupplyId);
        EcsUtil.Create(new SupplyPurchasedEvent(supply, IsBulk: true, Cost: 40, FromDonateShop: false));
        EcsUtil.Create(new SupplyActivatedEvent(supply, IsCustom: true));
        EcsUtil.Create(new AdWatchedEvent(EAdType.ForSupply));
        // More than one frame, so an event handled again in a later one would be counted twice.
        _game.Step(3);

        // A bulk purchase counts as BulkSize supplies and not as one. The filter below also names
        // supply_activ_after_purch, so the list shows that this activation brings no such event.
        var bulk = Consts.Supplies.BulkSize;
        Assert.Equal(
            [
                $"supply_purchased supply={supply} count_of_supply={bulk} total_count={bulk} is_bulk=true "
                + "from_donate-shop=false",
                $"ad_watched ad=ForSupply total_count=1 area=1 supply={supply} count_of_supply=1",
            ],
            Journals.Events("supply_purchased", "supply_activ_after_purch", "ad_watched"));
        Assert.Equal([$"{supply} supply {bulk} 40 gold"], Journals.Calls("product", "virtual_payment"));
        Assert.Equal(1, Modeler.Analytics.AdWatchedCountTotal);
    }

    /// <summary>
    /// Gives one parameter's values in the order of the events, or an empty string when there are
    /// none. Single throws if an event lacks the parameter, and the "=" keeps a longer name from
    /// matching.
    /// </summary>
    private static string Values(string name, string parameter) => string.Join(' ', Journals.Events(name)
        .Select(line => line.Split(' ').Single(word => word.StartsWith(parameter + "=")).Split('=')[1]));

    private void EarnProgress(float share)
    {
        Progressing.EarnShareOfArea(share);
        // The progress is updated before the frame runs, so that the systems meet the new value in
        // that frame.
        GServices.Area.UpdateProgress();
        _game.Step();
    }
}
