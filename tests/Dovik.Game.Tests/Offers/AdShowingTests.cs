/*
 * Follows a rewarded ad from the request to the payment, against a local mediation that can be
 * told to fail, delay or expire. Ask starts an attempt whose callbacks write "begin", "reward" and
 * "end" into one list, so a test can check at once what happened, how often and in which order.
 * Other tests look at the model instead, often after a relaunch, to see what lasts beyond the
 * session.
 */
namespace Dovik.Game.Tests;

public sealed class AdShowingTests
{
    private readonly List<string> _heard = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWatchedAdPaysOnceAndASecondRequestIsIgnored(bool isOffThread)
    {
        // The mediation is replaced before the launch, so that the game starts with it. One case
        // lets it answer from another thread, and the callbacks must come out the same.
        using var game = TestGame.Start(new PlayOptions
        {
            BeforeLaunch = () => AdServices.Mediation = new LocalAdMediation { AnswersOffThread = isOffThread },
        });

        Ask();
        // Asks again while the first attempt is under way; the list below must hold no trace of
        // it.
        Ask();
        game.WatchAd();

        Assert.Equal(["begin", "reward", "end"], _heard);
    }

    [Theory]
    [InlineData("skipped")]
    [InlineData("not displayed")]
    [InlineData("stale")]
    public void AnAdThatWasNotWatchedPaysNothingAndTheNextOneWorks(string mishap)
    {
        using var game = TestGame.Start();
        Ask();
        game.WatchAd();
        game.Run(1);
        // The first ad was watched normally. Clearing the list leaves only what the mishap with
        // the second one causes.
        _heard.Clear();

        game.Ads.Rewarded.FailsToDisplay = mishap == "not displayed";
        if (mishap == "stale")
            game.Ads.Rewarded.Expire();
        Ask();
        if (mishap == "skipped")
            game.SkipAd();
        game.WatchAd();
        Assert.Equal(["begin", "end"], _heard);

        game.Ads.Rewarded.FailsToDisplay = false;
        Ask();
        game.WatchAd();
        Assert.Equal(["begin", "end", "begin", "reward", "end"], _heard);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.7f, false)]
    public void ARewardReportedAfterTheHideCountsForHalfASecond(float lateSecs, bool isPaid)
    {
        using var game = TestGame.Start();
        game.Ads.Rewarded.RewardDelaySecs = lateSecs;

        Ask();
        game.WatchAd();
        // By now the half second is over in both cases. The ad skipped next must not collect the
        // first one's late reward, so the count stays at 0 for 0.7 seconds and at 1 for 0.3.
        game.Run(1);
        Ask();
        game.SkipAd();

        Assert.Equal(isPaid ? 1 : 0, _heard.Count(heard => heard == "reward"));
    }

    [Fact]
    public void WithAdsOffAnAdIsSimulated()
    {
        using var game = TestGame.Start(new PlayOptions { Switches = BuildSwitches.Release with { IsAdsOn = false } });

        Ask();
        game.Run(1.1f);

        // In the simulation the end comes before the reward, unlike with a shown ad.
        Assert.Equal(["begin", "end", "reward"], _heard);
    }

    [Fact]
    public void FailedLoadsBackOffUntilAPlayerWaits()
    {
        // Made and subscribed to before the launch, so that the first failed load is counted as
        // well.
        var service = new LocalAdMediation { Rewarded = { FailsToLoad = true } };
        var failures = new List<double>();
        service.Rewarded.EvLoadFailed += _ => failures.Add(Time.Now);
        using var game = TestGame.Start(new PlayOptions
        {
            FrameSecs = 0.125f,
            BeforeLaunch = () => AdServices.Mediation = service,
        });

        game.RunUntil(() => failures.Count == 8, maxSeconds: 250);
        // Eight failures make seven gaps, which double from 2 to 64 seconds and then stay there.
        // The cast drops the fraction that frames of 0.125 seconds can add.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (last, next) => (int)(next - last)));

        Ask();
        game.Run(3);
        // Giving up while no ad could be loaded ends the attempt without a reward.
        AdShower.Core.StopAttemptToShowRewarded();
        game.Step();
        Assert.Equal(["begin", "end"], _heard);

        service.Rewarded.FailsToLoad = false;
        Ask();
        // The pause between loads had grown to 64 seconds, so an ad within 2.5 shows that a
        // waiting player cuts it short.
        game.RunUntil(() => AdShower.Core.IsShowing, maxSeconds: 2.5f);
    }

    [Fact]
    public void AnEarnedRewardIsOutOfReachOfTapsAndSurvivesQuitting()
    {
        using var game = TestGame.Start();
        AdShower.Core.StartAttemptToShowRewarded(null, null, () => Modeler.Game.Gold = 77);
        game.RunUntil(() => !AdShower.Core.IsShowing);
        game.Step();

        // The reward is earned but not yet paid, as the gold shows. Taps are blocked meanwhile,
        // and leaving the game at this point must not lose it.
        Assert.False(game.CanTap("TopPanel/Settings"));
        Assert.NotEqual(77, Modeler.Game.Gold);
        game.Relaunch();
        Assert.Equal(77, Modeler.Game.Gold);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAdButtonOfARowBuysTheRestOfTheTier(bool quitsAtOnce)
    {
        using var game = TestGame.Start();
        EStuffId.House.ToModel().IsPurchaseForAd = true;
        // Setting the flag alone does not announce the change; the event does.
        EcsUtil.Create(new StuffPurchStateChangedEvent(EStuffId.House));
        game.Tap("BotPanel/Property");
        game.Run(1);
        game.SkipAd("House/Watch");
        // The skipped ad leaves the level at 1, so the whole rise checked at the end comes from
        // the second one.
        Assert.Equal(1, EStuffId.House.ToModel().Lvl);

        game.Tap("House/Watch");
        game.RunUntil(() => game.IsShown("DemoAd"));
        game.RunUntil(() => !AdShower.Core.IsShowing);
        if (quitsAtOnce)
            game.Relaunch();
        game.WatchAd();

        Assert.Equal(Consts.AREA.LVLS_IN_TIER, EStuffId.House.ToModel().Lvl);
    }

    [Fact]
    public void TheServiceStartsWithTheShippedKey()
    {
        const string key = "Qm3vT8pLx2Nz7RkW5yHc9D_J1sGb4VnXq6Ea0UoY2iKt7Mw3Zr8Pl5Hd1Cj9Fx4-s6Bv0Gy2Lq7Tk3Wm8Rz5Xp";
        var lines = new List<string>();
        using var game = TestGame.Start(new PlayOptions
        {
            BeforeLaunch = () => Log.Written += entry => lines.Add(entry.Message),
        });

        Assert.Equal(key, game.Ads.SdkKey);
        Assert.DoesNotContain(lines, line => line.Contains(key, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0.004, "Low1")]
    [InlineData(0.005, "Med1")]
    [InlineData(0.025, "High1")]
    [InlineData(0.05, "Huge")]
    public void TheFirstPaidAdSetsTheSegmentForTheNextRunToo(double revenue, string segment)
    {
        using var game = TestGame.Start();
        // The second payment brings the total to 0.06 in each case. With 0.004 first, 0.056
        // follows, which alone would be enough for "Huge", so "Low1" proves that only the first ad
        // decides.
        foreach (var paid in new[] { revenue, 0.06 - revenue })
        {
            game.Ads.Revenue = paid;
            Ask();
            game.SkipAd();
        }

        // The keywords are read from the next run, so the segment has to have been saved.
        game.Relaunch();

        Assert.Equal([$"segment:{segment}"], game.Ads.Keywords);
    }

    private void Ask() => AdShower.Core.StartAttemptToShowRewarded(
        () => _heard.Add("begin"), () => _heard.Add("end"), () => _heard.Add("reward"));
}
