/*
 * Checks the ads and offers that come without being asked for: interstitials after a closed
 * screen, the offers that follow them, audio ads and the video promo. Start launches a game in a
 * given mode with frames of 0.1 seconds and can swap an ad service before launch. The tests then
 * set thresholds in Consts and counters in the model by hand, let game time run, and read what is
 * shown or counted.
 */
namespace Dovik.Game.Tests;

public sealed class UnaskedAdTests
{
    /// <summary>
    /// The map has no entry before the first interstitial, which counts as 0.
    /// </summary>
    private static int Interstitials => Modeler.Analytics.AdWatchedCountMap.GetValueOrDefault(EAdType.Interstitial);

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("too early", 0)]
    [InlineData("has paid", 0)]
    [InlineData("ad-free time", 0)]
    [InlineData("another ad", 0)]
    public void ClosingAMainScreenBringsAnInterstitialUnlessSomethingForbidsIt(string obstacle, int expected)
    {
        using var game = Start(Moder.EMode.Ab16IntersHard);
        // The cooldown is passed first, so that only the named obstacle can hold the ad back. The
        // next lines break one condition at a time and leave the others met.
        game.Run(Consts.SPECIAL.InterAdCdSecs);
        Modeler.Analytics.SpentSecsTotal = obstacle == "too early" ? 0 : Consts.SPECIAL.InterAdFirstDelayInGameSecs;
        Modeler.Analytics.DonatedCurrencyTotal = obstacle == "has paid" ? 1 : 0;
        Modeler.Game.NoAdsCumulativeActiveSecsLeft = obstacle == "ad-free time" ? 60 : 0;
        // The settings screen is not one of the main screens, so closing it brings no ad even when
        // nothing forbids one.
        OpenAndClose(game, UIRoot.SettingsScreen);
        Assert.False(AdShower.Core.IsShowing);

        // A rewarded ad is already under way when the screen closes, so no interstitial may be
        // added to it.
        if (obstacle == "another ad")
            AdShower.Core.StartAttemptToShowRewarded(null, null, null);
        OpenAndClose(game, UIRoot.StuffsScreens[0]);
        game.WatchAd();
        Assert.Equal(expected, Interstitials);

        if (expected == 0)
            return;
        // The ad just watched starts the cooldown again, so closing the same screen at once brings
        // no second one.
        OpenAndClose(game, UIRoot.StuffsScreens[0]);
        Assert.False(AdShower.Core.IsShowing);
    }

    [Fact]
    public void EveryFewInterstitialsAreFollowedByTheOfferToRemoveThem()
    {
        using var game = Start(Moder.EMode.Ab16IntersHard);
        // With 3 as the threshold, ads 1 and 2 bring no offer, ad 3 does, and the count starts
        // over, so ad 4 brings none.
        Consts.OFFERS.NoAdsInterCountToShowBanner = 3;
        var wasOffered = new List<bool>();
        for (var ad = 0; ad < 4; ad++)
        {
            AdShower.Core.ShowInterIfLoaded();
            game.WatchAd();
            wasOffered.Add(UIRoot.NoAdsInterScreen.IsScreenShown);
            // The offer has to be closed here, or it would still be on show when the next ad is
            // judged.
            UIRoot.Screener.CloseActive();
            game.Run(1);
        }

        Assert.Equal([false, false, true, false], wasOffered);
    }

    [Theory]
    [InlineData("story")]
    [InlineData("flight")]
    public void TheOfferDueAfterAnInterstitialWaitsForWhatBeganBehindIt(string behind)
    {
        using var game = Start(Moder.EMode.Ab16IntersHard);
        // At 1 the offer is due after the very first interstitial, so only what began behind the
        // ad can delay it.
        Consts.OFFERS.NoAdsInterCountToShowBanner = 1;
        AdShower.Core.ShowInterIfLoaded();
        game.RunUntil(() => AdShower.Core.IsShowing);
        if (behind == "story")
            EcsUtil.Create(new StorySceneData(IsQA: true));
        else
            UIRoot.FlyingIconsOverlay.ShowReward(null);

        game.SkipAd();
        Assert.True(UIRoot.Screener.IsAnyBesidesScreenShown);
        Assert.False(UIRoot.NoAdsInterScreen.IsScreenShown);

        // A story has to be finished by hand, while the flight ends by itself within the seconds
        // allowed below.
        if (behind == "story")
            game.FinishStoryScene();
        game.RunUntil(() => UIRoot.NoAdsInterScreen.IsScreenShown, maxSeconds: 5);
        Assert.False(UIRoot.Screener.IsAnyBesidesScreenShown);
    }

    [Fact]
    public void WhereAdsEarnAQuietTimeThatOfferFollowsTheInterstitial()
    {
        using var game = Start(Moder.EMode.Ab16Reg);
        (Consts.OFFERS.NoAdsInterCountToShowBanner, Consts.OFFERS.NoAdsInterCountToShowIcon) = (1, 1);

        AdShower.Core.ShowInterIfLoaded();
        game.WatchAd();
        // In this mode the offer is the one for a quiet time. Once closed it leaves an icon, and
        // tapping that must open the same screen again.
        game.Tap("NoAdsCumulative/Close");
        game.Run(1);
        game.Tap("Offers/NoAdsCumulative");

        Assert.True(UIRoot.NoAdsCumulativeScreen.IsScreenShown);
    }

    [Theory]
    [InlineData(503, true)]
    [InlineData(200, false)]
    public void AnInterstitialThatCannotLoadAsksForTheInternetIfThatIsDown(int status, bool asks)
    {
        // The server answers the connectivity check: 503 stands for a connection that is down, 200
        // for one that works.
        using var server = new LoopbackServer(_ => new LoopbackServer.Answer("", status));
        using var game = Start(
            Moder.EMode.Ab16IntersHard,
            () => AdServices.Mediation = new LocalAdMediation { Interstitial = { FailsToLoad = true } });
        game.Run(Consts.SPECIAL.InterAdCdSecs);
        Modeler.Analytics.SpentSecsTotal = Consts.SPECIAL.InterAdFirstDelayInGameSecs;
        // The check is pointed at the local server before the screen closes, since the failed ad
        // is what sets it off.
        ServiceSettings.Current = new() { ConnectivityUrl = server.Url };

        OpenAndClose(game, UIRoot.TasksScreen);
        // Where no popup is expected, the last wait would hold from the very start. Waiting first
        // for the request and for a finished check makes sure the game has had its answer.
        game.Host.WaitFor(() => !server.Requests.IsEmpty);
        game.Host.WaitFor(InternetChecker.UnStrictCheckAsync());
        game.Host.WaitFor(() => UIRoot.InternetRequestPopup.Node.IsActive == asks);

        Assert.Equal(0, Interstitials);
    }

    [Fact]
    public void MinimisingEndsTheAudioAdAndTheNextOneStillComes()
    {
        using var game = Start(Moder.EMode.Ab16Rv);
        (Consts.SPECIAL.PlayOnFirstShowInGameSecs, Consts.SPECIAL.PlayOnShowDelaySecs) = (0, 10);
        // The first audio ad needs no playing time, and later ones come 10 seconds apart.
        game.RunUntil(() => game.IsShown("AudioAd"), maxSeconds: 600);

        game.Minimise(seconds: 1);

        Assert.False(game.IsShown("AudioAd"));
        // 12 seconds cover the delay of 10, so an ad cut off by minimising must not block the next
        // one.
        game.RunUntil(() => game.IsShown("AudioAd"), maxSeconds: 12);
    }

    [Fact]
    public void TheAudioAdReconnectsPlaysAndGivesWay()
    {
        // The service refuses at launch and works right after it, so the game has to connect again
        // by itself. It also answers from another thread.
        var service = new LocalAudioAdService { FailsToInitialise = true, AnswersOffThread = true };
        using var game = Start(Moder.EMode.Ab16Rv, () => AdServices.Audio = service);
        (Consts.SPECIAL.PlayOnFirstShowInGameSecs, Consts.SPECIAL.PlayOnShowDelaySecs) = (0, 10);
        service.FailsToInitialise = false;
        game.Run(95);
        // No ad has been counted after 95 seconds, and the new attempt must bring one within the
        // 20 that follow.
        Assert.Equal(0, Modeler.Analytics.AdWatchedCountTotal);

        game.RunUntil(() => game.IsShown("AudioAd"), maxSeconds: 20);
        // A reward flight makes the audio ad give way, and the ad still counts as watched.
        UIRoot.FlyingIconsOverlay.ShowReward(null);
        game.Run(1);
        Assert.False(game.IsShown("AudioAd"));
        Assert.Equal(1, Modeler.Analytics.AdWatchedCountMap[EAdType.Audio]);

        game.RunUntil(() => game.IsShown("AudioAd"), maxSeconds: 11);
        Modeler.Game.IsNoAdsFullPurchased = true;
        // 30 seconds are three times the delay, so a third ad would have come if the purchase had
        // not stopped them. The one on show is the second and last.
        game.Run(30);
        Assert.Equal(2, Modeler.Analytics.AdWatchedCountMap[EAdType.Audio]);
    }

    [Fact]
    public void ThePromoWaitsForAFreeScreenComesBackOnceAndEndsWhenWatched()
    {
        using var game = Start(Moder.EMode.Ab16Rv);
        UIRoot.SettingsScreen.RequestShow();
        PassPromoDelay(game);
        // The promo has fallen due, but it must not push out the screen that is open.
        Assert.True(UIRoot.SettingsScreen.IsScreenShown);

        UIRoot.Screener.CloseActive();
        // The promo shows up once the screen is free and once more after a further delay. After
        // the second refusal it stays away.
        for (var showing = 0; showing < 2; showing++)
        {
            game.Run(4);
            game.Tap("VideoPromo/Later");
            PassPromoDelay(game);
        }

        Assert.False(UIRoot.VideoPromoScreen.IsScreenShown);
        // After a relaunch the refusals no longer hold and the promo returns; a confirmation does
        // outlast the next relaunch.
        game.Relaunch();
        PassPromoDelay(game);
        game.Tap("VideoPromo/Confirm");
        game.Relaunch();
        PassPromoDelay(game);
        Assert.False(UIRoot.VideoPromoScreen.IsScreenShown);
    }

    private static HeadlessGame Start(Moder.EMode mode, Action? beforeLaunch = null) =>
        TestGame.Start(new PlayOptions { Mode = mode, FrameSecs = 0.1f, BeforeLaunch = beforeLaunch });

    private static void OpenAndClose(HeadlessGame game, AScreen screen)
    {
        UIRoot.Screener.AskToShow(screen);
        UIRoot.Screener.CloseActive();
        // Closing is only noticed by later frames, so two steps pass before the caller looks for
        // an ad.
        game.Step(2);
    }

    private static void PassPromoDelay(HeadlessGame game)
    {
        // The playing time is raised directly instead of being played through, and the short run
        // lets the game react to it.
        Modeler.Analytics.SpentSecsTotal += Consts.SPECIAL.VideoPromoSecondShowSecs;
        game.Run(1);
    }
}
