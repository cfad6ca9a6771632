/*
 * Drives the QA tools of a debug build through the same taps a tester would make, then checks the
 * effect on the model, the screens and the saves. The tests share one way in: start a game with a
 * fixed mode, open a panel by its type or by the QA button, tap a control by its path and let
 * frames run where the effect takes time. Several tests change static configuration or data tables
 * after the launch, so those changes have to precede the tap that relies on them.
 */
namespace Dovik.Game.Tests;

public sealed class QAPanelTests : IDisposable
{
    private readonly HeadlessGame _game =
        TestGame.Start(new PlayOptions { Switches = BuildSwitches.Debug, Mode = Moder.EMode.Ab16Rv });

    /// <summary>
    /// Joins the names of active panels, so no open panel gives an empty string and two open at
    /// once give a longer string that fails the comparisons.
    /// </summary>
    private string OpenPanels => string.Join(' ',
        UIRoot.CanvasRT.FindAll<AQAPanel>().Where(panel => panel.Node.IsActive).Select(panel => panel.Node.Name));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheButtonCyclesThroughThePanelsAndHidesWithTheHud()
    {
        // The empty entry is the closed state after the last panel. Appending the first name makes
        // an eighth tap, which proves that the cycle wraps around.
        string[] cycle = ["QAGamePanel", "QAOffersPanel", "QAStoryPanel", "QASubsPanel", "QALog", "QAErrorsPanel", ""];
        foreach (var expected in cycle.Append(cycle[0]))
        {
            _game.Tap("Tools/QA");
            Assert.Equal(expected, OpenPanels);
        }

        UIRoot.Shower.Set(false);
        Assert.Equal((false, ""), (_game.IsShown("Tools/QA"), OpenPanels));
        UIRoot.Shower.Set(true);
        // The panel that was open before the HUD was hidden returns with it, without another tap.
        Assert.Equal((true, "QAGamePanel"), (_game.IsShown("Tools/QA"), OpenPanels));
        _game.Tap("QAGamePanel/Close");
        Assert.Equal("", OpenPanels);
    }

    [Fact]
    public void TheGamePanelGrantsMoneySpendsItAndCallsARestartOfferThatStays()
    {
        _game.OpenPanel<QAGamePanel>();
        var lvl = EStuffId.House.ToModel().Lvl;
        _game.Tap("QAGamePanel/Money");
        var money = Modeler.Game.Money;
        // One tap grants a quarter of the area's minimum investment; the tolerance leaves room for
        // other money, such as income during the frames in between.
        Assert.Equal(0.25f, money / GServices.Area.TotalMinInvestMoney, tolerance: 0.01f);

        _game.Tap("QAGamePanel/BuyAll");
        Assert.Equal(lvl + 1, EStuffId.House.ToModel().Lvl);
        Assert.True(Modeler.Game.Money < money);

        _game.Tap("QAGamePanel/RestartOffer");
        // The expected entry has its timeout switched off, which is what keeps the offer from
        // expiring.
        Assert.Contains(new OfferLiveData(EOfferId.GameRestart, TimeoutEnabled: false), DebugToolTests.LiveOffers());
    }

    [Theory]
    [InlineData("NoAdsCumulative", typeof(UINoAdsCumulativeScreen))]
    [InlineData("NoAdsFull", typeof(UINoAdsFullScreen))]
    [InlineData("Progressive", typeof(ProgressiveRewardScreen))]
    [InlineData("Starter", typeof(UIStarterPackScreen))]
    public void AnOfferButtonOpensItsScreenOverThePanel(string button, Type screen)
    {
        _game.OpenPanel<QAOffersPanel>();
        _game.Tap($"QAOffersPanel/{button}");

        Assert.IsType(screen, UIRoot.Screener.ActiveScreen);
        // The panel's own button must be out of reach now, which shows that the screen lies above
        // the panel and takes the taps.
        Assert.False(_game.CanTap($"QAOffersPanel/{button}"));
    }

    [Fact]
    public void TheWelcomeOfferIsThatOfTheChosenAreaIfItHasOne()
    {
        var offers = Datas.Donate.WelcomeOffers;
        // The search runs before the entry of area 0 is cleared. The test needs an offer in some
        // later area, or the lookups by this index below would fail.
        var area = Array.FindLastIndex(offers, offer => offer != null);
        offers[0] = null;
        _game.OpenPanel<QAOffersPanel>();
        _game.Tap("QAOffersPanel/Welcome");
        // Area 0 is preselected and has lost its offer, so the tap must open nothing.
        Assert.False(UIRoot.Screener.IsScreenShown);

        _game.Tap("WelcomeArea");
        _game.Tap($"Options/{area}");
        _game.Tap("QAOffersPanel/Welcome");
        Assert.Equal(area, Modeler.Game.CurrentWelcomeOfferArea);
        // The countdown is already running when it is read, hence the two seconds of slack.
        Assert.Equal(offers[area]!.DurationSecs, Modeler.Game.WelcomeOfferSecsLeft, tolerance: 2f);
        Assert.True(UIRoot.WelcomeOfferScreen.IsScreenShown);
    }

    [Fact]
    public void TheStoryPanelStopsAtBothEnds()
    {
        var count = Datas.Story.Scenes.Length;
        _game.OpenPanel<QAStoryPanel>();
        _game.Tap("QAStoryPanel/Prev");
        // Stepping back from the first scene must leave the number at 1.
        Assert.Equal("Scene: 1", _game.TextOf("QAStoryPanel/Value"));

        // From scene 1, count - 1 taps reach the last scene; the two extra ones push against the
        // end.
        for (var i = 0; i < count + 1; i++)
            _game.Tap("QAStoryPanel/Next");
        Assert.Equal($"Scene: {count}", _game.TextOf("QAStoryPanel/Value"));
    }

    [Fact]
    public void TheStoryPanelPlaysTheChosenSceneWithoutItsRewards()
    {
        var lvls = Modeler.Game.Stuffs.Select(stuff => stuff.Lvl).ToArray();

        _game.OpenPanel<QAStoryPanel>();
        // Three steps forward and one back lead from scene 1 to scene 3. The label counts from 1,
        // so this is the 2 expected in StoryNextId below.
        for (var i = 0; i < 3; i++)
            _game.Tap("QAStoryPanel/Next");
        _game.Tap("QAStoryPanel/Prev");
        _game.Tap("QAStoryPanel/Run");
        _game.RunUntil(() => _game.CanTap(HeadlessGame.StoryNext));
        // The panel gets out of the way while the scene plays and is expected back once it has
        // finished.
        Assert.False(_game.IsShown("QAStoryPanel"));
        _game.FinishStoryScene();

        Assert.Equal(2, Modeler.Game.StoryNextId);
        Assert.Equal(lvls, Modeler.Game.Stuffs.Select(stuff => stuff.Lvl));
        Assert.True(_game.IsShown("QAStoryPanel"));
    }

    [Theory]
    [InlineData("Hour", 3600)]
    [InlineData("Day", 86400)]
    public void TheSubsPanelSkipsTime(string button, float secs)
    {
        _game.OpenPanel<QASubsPanel>();
        Assert.Equal($"subs delta:\n{GServices.Subs.Delta}", _game.TextOf("QASubsPanel/Delta"));

        // One stage that outlasts any absence makes the money tell its length.
        var stages = Consts.OFFLINE.IncomeSecsAndMultsByArea[0];
        (stages.Arr0[0], stages.Arr1[0]) = (100_000, 1);
        // An offline boost would pay on top of the plain income and spoil the ratio checked below.
        Consts.OFFLINE.BOOST_ON = false;
        var income = GServices.Income.PassiveFull;
        _game.Tap($"QASubsPanel/{button}");
        _game.RunUntil(() => UIRoot.OfflineIncomeScreen.IsScreenShown);
        UIRoot.Screener.CloseActive();
        _game.Run(3);
        // Money divided by income per second and by the skipped seconds must be about 1. Three
        // seconds of live income add less than 0.1% even to the one-hour case.
        Assert.Equal(1, Modeler.Game.Money / (income * secs), tolerance: 0.05f);
    }

    [Fact]
    public void TheErrorsPanelLosesTheSavesAndOpensTheBugScreen()
    {
        // Going to the background writes a save, so there is something to lose; the second time
        // shows that saving still works after the loss.
        _game.Host.Scene.Notify(AppEvent.Backgrounded);
        _game.OpenPanel<QAErrorsPanel>();
        _game.Tap("LoseSaves");
        Assert.Null(Modeler.GetPrimarySavesTime());
        _game.Host.Scene.Notify(AppEvent.Backgrounded);
        Assert.NotNull(Modeler.GetPrimarySavesTime());

        // Must be set before the tap, because the exception is raised on purpose and the test game
        // would otherwise count it as a failure.
        _game.AllowsErrors = true;
        _game.Tap("QAErrorsPanel/Exception");
        _game.RunUntil(() => _game.IsShown("Bug"));
        Assert.Contains("Test Exception", _game.TextOf("Bug"));
    }

    [Fact]
    public void TheVersionLineAndTheFpsCounterTellTheTruth()
    {
        _game.Tap("TopPanel/Settings");
        // The part after "adj:" may be empty, so the pattern accepts zero or more characters
        // there.
        Assert.Matches(@"^v: \d+\.\d+\.\d+ ab: Ab16Rv adj: \S* s: test$", _game.TextOf("Version"));

        _game.Step(60);
        Assert.Equal("60 <color=red>0%</color>", _game.TextOf("Fps"));
        _game.Host.FrameSecs = 1f / 30;
        // At 1/30 of a second per frame, 120 frames last four seconds, long enough for the earlier
        // faster frames to drop out of the reading.
        _game.Step(120);
        Assert.Equal("30 <color=red>100%</color>", _game.TextOf("Fps"));
    }
}
