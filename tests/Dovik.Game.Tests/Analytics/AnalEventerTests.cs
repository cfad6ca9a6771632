/*
 * Checks what the logging calls of AnalEventer send, by reading it back from the journals:
 * Journals.Events gives the lines of the event stream, and Journals.Calls what was handed to a
 * single service such as "attribution" or "app". The constructor sets up the scene, the language
 * and the model, but each test that logs calls Init itself, because some need other flags, another
 * service or a log made before it.
 */
using static Dovik.Game.Analytics.AnalEventer;

namespace Dovik.Game.Tests;

public sealed class AnalEventerTests : IDisposable
{
    private static readonly AdInfo Ad = new("net", 0.25, "unit", "place", "REWARDED");

    private readonly HeadlessHost _host = new();

    public AnalEventerTests()
    {
        // Must be in the scene for logs made on other threads, which reach the journal only when
        // the host steps.
        _host.Scene.Root.Add(new MainThreader());
        LangService.Init(timeout: 4);
        // The tests read and set Modeler.Analytics, so a failed load should stop them here and not
        // halfway.
        Assert.True(Modeler.TryLoadAll(forceBackup: false));
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Several rows hold a rule and not just a name. Areas are given from zero and reported from
    /// one, so 1 becomes area=2. A product is named only for an offer and is -1 otherwise. Numbers
    /// that do not belong to an action also become -1, as the 15 seconds do for a story start.
    /// Achievements report isOn=false even when given true, and an unknown promo action leaves its
    /// value empty.
    /// </summary>
    [Fact]
    public void EventsCarryTheNamesThatTheReportsExpect()
    {
        Init(isActive: true, isDebug: false);
        (Action Log, string Expected)[] catalogue =
        [
            (() => LogTimePassed(1, 0, 5, 3, -1),
                "time_passed passed_mins=1 area=1 progress=5 ads_total=3 offers_accept_rate=-1"),
            (() => LogAreaProgress(1, 10, 15, 50, 4, 3),
                "area_progressed area=2 progress=10 passed_mins_on-area=15 ads_total=4 ads_on-area=3 "
                + "offers_accept_rate=50"),
            (() => LogScreenOpened(EScreen.Donates, "gold_1"), "screen_opened type=donates product=-1"),
            (() => LogScreenOpened(EScreen.Offer, "gold_1"), "screen_opened type=offer product=gold_1"),
            (() => LogTaskAction(ETaskType.GetMoney, ETaskAction.RewardTaken, 2, 3),
                "task_action task=getmoney action=reward_taken same_completed=-1 total_completed=-1"),
            (() => LogStoryAction(EStoryAction.Start, 0, 15), "story_action scene=1 action=start passed_secs=-1"),
            (() => LogOfflineScreenAction(EOfflineScreenAction.PressedX2), "offline_screen_action action=pressed_x2"),
            (() => LogSettingsAction(ESettingsAction.Music, true), "settings_action action=music isOn=true"),
            (() => LogSettingsAction(ESettingsAction.Achievements, true),
                "settings_action action=achievements isOn=false"),
            (() => LogVideoPromo((EVideoPromoAction)9), "youtube_screen action="),
            (() => LogGameRestart(float.NaN, 1, 2.5f, 3),
                "game_restart secs_since_last=NaN ads_count_since_last=1 donated_dollars_since_last=2.5 "
                + "game_restarts_count=3"),
            (LogGameSavesLost, "game_saves_lost"),
        ];

        foreach (var (log, _) in catalogue)
            log();
        // Unlike an unknown promo action, an unknown screen throws. It must also log nothing,
        // because the check below compares the very end of the stream.
        Assert.Throws<ArgumentOutOfRangeException>(() => LogScreenOpened((EScreen)99));

        // Only the tail is compared, so events logged before the catalogue, such as those of Init,
        // do not matter.
        Assert.Equal(catalogue.Select(entry => entry.Expected), Journals.Events().TakeLast(catalogue.Length));
    }

    /// <summary>
    /// Until Fireboost is first accepted it is reported as FireboostGift, and that first acceptance
    /// gives two lines, first_accepted and accepted. Only accepted carries counts, so the 7 given
    /// with missed comes out as -1. The gift counts towards the total: GoldForAd is accepted for
    /// the first time, yet total_accepted is 2.
    /// </summary>
    [Fact]
    public void TheFirstFireboostIsTheGiftAndLeavesFirstShownToTheNextOffer()
    {
        Init(isActive: true, isDebug: false);
        LogAdOffer(EOfferId.Fireboost, EAdOfferAction.Shown, 0);
        LogAdOffer(EOfferId.Fireboost, EAdOfferAction.Accepted, 0);
        LogAdOffer(EOfferId.Fireboost, EAdOfferAction.Shown, 0);
        LogAdOffer(EOfferId.Fireboost, EAdOfferAction.Missed, 7);
        LogAdOffer(EOfferId.GoldForAd, EAdOfferAction.Accepted, 3);

        const string noCounts = "same_accepted=-1 total_accepted=-1 denies_before=-1";
        Assert.Equal(
            [
                $"ad_offer offer=FireboostGift action=shown {noCounts}",
                $"ad_offer offer=FireboostGift action=first_accepted {noCounts}",
                "ad_offer offer=FireboostGift action=accepted same_accepted=1 total_accepted=1 denies_before=0",
                $"ad_offer offer=Fireboost action=first_shown {noCounts}",
                $"ad_offer offer=Fireboost action=shown {noCounts}",
                $"ad_offer offer=Fireboost action=missed {noCounts}",
                "ad_offer offer=GoldForAd action=accepted same_accepted=1 total_accepted=2 denies_before=3",
            ],
            Journals.Events("ad_offer"));
    }

    [Fact]
    public void EarlyLogsWaitForInitAndOtherThreadsWaitForTheFrame()
    {
        // Logged before Init, so it has to be kept until then. The text is one character over the
        // limit and loses its last.
        LogSilent(new string('a', 256));
        Init(isActive: true, isDebug: false);
        Assert.Equal("log_silent text=" + new string('a', 255), Journals.Events()[^1]);

        var thread = new Thread(() => LogException("far away"));
        thread.Start();
        // The thread has finished before the journal is read, so an empty journal shows that the
        // log waits for a frame and not that the thread was slow.
        thread.Join();
        Assert.Empty(Journals.Events("exception"));

        _host.Step();
        Assert.Equal(["exception text=far away"], Journals.Events("exception"));
    }

    [Fact]
    public void MilestonesReachAttributionAndAppAnalyticsOnce()
    {
        Init(isActive: true, isDebug: false);
        LogMaxAd(EMaxAdAction.Show, Ad);
        LogMaxAd(EMaxAdAction.Paid, Ad);
        // Each paid ad adds one to this count, so the next is the tenth and brings
        // ad_impression_count10.
        Modeler.Analytics.FirebaseAdLoggedCount = 9;
        LogMaxAd(EMaxAdAction.Paid, Ad);
        LogPaymentVerified(new GameProduct("t1", "gold_1", 1.5, "EUR"));
        // A second payment with another id is sent to attribution again, but first_purchase
        // reaches app analytics only once.
        LogPaymentVerified(new GameProduct("t2", "gold_1", 1.5, "EUR"));
        LogAreaChanged(0, 0);
        LogAreaChanged(7, 0);

        Assert.Equal("max_ad action=paid network=net price_usd=0.25 price_sum=0.5", Journals.Events("max_ad")[1]);
        Assert.Equal(
            ["4f2d83", "m7q2zt", "m7q2zt", "h6k3pf", "y8c4lh 1.5 EUR t1", "y8c4lh 1.5 EUR t2", "d4j8xm"],
            Journals.Calls("attribution", "token"));
        // Only the event names are compared; their parameters are cut off at the first space.
        Assert.Equal(
            [
                "first_ad_impression", "ad_impression", "ad_impression_1",
                "ad_impression_count10", "ad_impression", "ad_impression_1",
                "first_purchase", "area_achieved_1", "area_achieved_8",
            ],
            Journals.Calls("app", "event").Select(line => line.Split(' ')[0]));
    }

    /// <summary>
    /// Being a tester and having no app service are tried apart, so each must be enough to keep app
    /// analytics silent. Attribution starts in both cases, and only its environment follows the
    /// tester flag.
    /// </summary>
    [Theory]
    [InlineData(true, IAppAnalytics.EStatus.Available, "true sandbox")]
    [InlineData(false, IAppAnalytics.EStatus.Unavailable, "true production")]
    public void AppAnalyticsStaysSilentForTestersAndWhenUnavailable(
        bool isTester, IAppAnalytics.EStatus status, string attributionStart)
    {
        // The service and the tester state are both set before Init, whose attribution start
        // already depends on the latter.
        AnalyticsServices.App = new LocalAppAnalytics(AnalyticsServices.Journals["app"]) { Status = status };
        TesterDetectService.Init(isTester, timeout: 2);
        Init(isActive: true, isDebug: false);
        LogMaxAd(EMaxAdAction.Paid, Ad);

        Assert.Empty(Journals.Calls("app", "event"));
        // The ad is counted even though nothing was sent.
        Assert.Equal(1, Modeler.Analytics.FirebaseAdLoggedCount);
        Assert.Equal([attributionStart], Journals.Calls("attribution", "start"));
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void TheDebugLogGetsTheStreamAndTheKeysAreWrittenNowhere()
    {
        var lines = new List<string>();
        // Subscribed before Init, so that the lines Init writes are searched for the keys as well.
        Log.Written += entry => lines.Add(entry.Message);
        Init(isActive: true, isDebug: true);
        LogBulkSwitcher(EBulkSwitcherType.Stuffs, true);

        Assert.Contains("[analytics_debug] traffic_source: Organic", lines);
        Assert.Equal("[analytics_debug] bulk_switcher\ntype: stuffs\nis_on: True", lines[^1]);

        // Sent before the files are read, so that anything written on quitting is searched too.
        _host.Scene.Notify(AppEvent.Quitting);
        var files = Directory.GetFiles(Path.Join(Host.DataDir, "analytics"));
        var written = string.Concat(files.Select(File.ReadAllText).Concat(lines));
        // Guards the checks below, which would pass without meaning if there were no files to
        // search.
        Assert.Equal(3, files.Length);
        Assert.DoesNotContain(ServiceSettings.Current.ProductAnalyticsKey, written);
        Assert.DoesNotContain(ServiceSettings.Current.AttributionToken, written);
    }

    [Fact]
    public void TheRecordGrowsWithoutLosingParameters()
    {
        var dto = new AnalEventDto().StartNew("wide");
        for (var i = 0; i < 20; i++)
            dto.AddParam($"p{i}", i);

        // Values must come back in the order they were added and still as int, since unboxing to
        // another type would throw.
        Assert.Equal(Enumerable.Range(0, 20), Enumerable.Range(0, dto.ParamsCount).Select(i => (int)dto.GetValue(i)!));
    }

    /// <summary>
    /// The same country, "in", is excluded on Android and allowed elsewhere, so the platform
    /// decides before the list does.
    /// </summary>
    [Theory]
    [InlineData(true, "de", false)]
    [InlineData(true, "in", true)]
    [InlineData(false, "in", false)]
    public void OnlyAndroidHasACountryList(bool isAndroid, string country, bool isExcluded) =>
        Assert.Equal(isExcluded, AnalBlackList.IsInBlackList(isAndroid, country));
}
