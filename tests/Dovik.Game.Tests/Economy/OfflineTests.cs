using System.Globalization;

namespace Dovik.Game.Tests;

public sealed class OfflineTests
{
    private const double Hour = 3600;
    private const double Day = 24 * Hour;

    private static float Passive => GServices.Income.PassiveFull;

    private static UIOfflineIncomeScreen Screen => UIRoot.OfflineIncomeScreen;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(9 * Hour)]
    [InlineData(30 * Day)]
    [InlineData(-Day)]
    public void AnAbsenceIsPaidExactlyOnce(double secs)
    {
        using var game = Start();

        AssertEarns(game, Worth(secs), () => game.Minimise(secs));
        AssertEarns(game, 0, () => game.Host.Scene.Notify(AppEvent.FocusGained));

        var before = Modeler.Game.Money;
        game.Relaunch();
        Collect(game);
        Assert.InRange(Modeler.Game.Money - before, 0, Passive * ((float)Time.Now + 1));

        // Once a clock that was set back is right again, it has left no debt and brings no second twice.
        var setRight = Math.Max(0, -secs);
        AssertEarns(game, Worth(300), () => game.Minimise(setRight + 300));
    }

    [Theory]
    [InlineData(Hour, 0)]
    [InlineData(Hour, 1)]
    [InlineData(Day, 0)]
    [InlineData(Day, 1)]
    public void AnAbsenceIsPaidWhenTheWindowIsMinimisedAsTheGameStarts(double secs, int frames)
    {
        using var game = Start();
        game.RelaunchToOpeningShow(afterSeconds: secs);
        Consts.OFFLINE.BOOST_ON = false;
        game.Step(frames);

        AssertEarns(game, Worth(secs), () =>
        {
            game.Minimise(1);
            game.RunUntil(() => Screen.IsScreenShown, maxSeconds: 15);
        });
    }

    [Theory]
    [InlineData(6 * Hour, false)]
    [InlineData(Day, false)]
    [InlineData(Day, true)]
    [InlineData(30 * Day, true)]
    public void AClockSetBackAndRightAgainPaysNoSecondTwice(double back, bool hasServer)
    {
        using var server = new TrueTimeServer();
        using var game = Start(hasServer ? server.Server : null, server.Watch);
        game.Host.WaitFor(() => Modeler.Meta.DeviceToNetSecsDelta != null);
        AssertEarns(game, Worth(Day), () => Leave(game, Day));

        // Played with the clock set back, then set right again while the game runs, as a sleep would look.
        AssertEarns(game, 0, () =>
        {
            server.Skew = -back;
            game.Host.Clock.Advance(-back);
            game.Run(300);
            server.Skew = 0;
            Leave(game, back);
        });
        AssertEarns(game, Worth(Hour), () => Leave(game, Hour));
    }

    [Theory]
    [InlineData(Day, true, false, false)]
    [InlineData(Day, true, true, false)]
    [InlineData(30 * Day, true, false, false)]
    [InlineData(30 * Day, true, true, false)]
    [InlineData(Day, true, false, true)]
    [InlineData(Day, true, true, true)]
    [InlineData(Day, false, false, false)]
    [InlineData(Day, false, true, false)]
    [InlineData(Day, false, false, true)]
    public void AClockAheadAndRightAgainHoldsNoAbsenceBackAndPaysNoSecondTwice(
        double ahead, bool isUpWhileAhead, bool isSetRightWhileAway, bool isUpAfter)
    {
        using var server = new TrueTimeServer();
        using var game = Start(server.Server, server.Watch);
        game.Host.WaitFor(() => Modeler.Meta.DeviceToNetSecsDelta != null);

        // Away for an hour, and the clock comes back far ahead: only the server can tell how long it was.
        (server.Skew, server.IsDown) = (ahead, !isUpWhileAhead);
        AssertEarns(game, isUpWhileAhead ? Worth(Hour) : 0, () => Away(ahead + Hour));

        // The clock is set right, while the game runs or during the next absence.
        var setRightWhilePlaying = isSetRightWhileAway ? 0 : ahead;
        AssertEarns(game, 0, () =>
        {
            game.Host.Clock.Advance(-setRightWhilePlaying);
            server.Skew -= setRightWhilePlaying;
            game.Run(300);
        });

        // The clock is right again, so the device can tell an absence once more, even one the server could not.
        var owed = isUpWhileAhead ? Hour : 2 * Hour;
        server.IsDown = !isUpAfter;
        AssertEarns(game, Worth(owed), () =>
        {
            server.Skew = 0;
            Away(Hour - (ahead - setRightWhilePlaying));
        });
        AssertEarns(game, Worth(Hour), () => Away(Hour));

        // Nor did any of it leave a stamp ahead of the time really paid, to swallow a long absence, or behind it.
        server.IsDown = false;
        AssertEarns(game, Worth(Day + Hour), () => Away(Day + Hour));

        void Away(double secs)
        {
            game.Minimise(secs);
            if (!server.IsDown)
                AwaitServer(game);
        }
    }

    [Theory]
    [InlineData(5, 15, true)]
    [InlineData(9, 14, true)]
    [InlineData(9, 21, true)]
    [InlineData(9, 11, true)]
    [InlineData(9, 80, true)]
    [InlineData(5, 15, false)]
    [InlineData(9, 80, false)]
    [InlineData(9, 11, false)]
    public void AClockBehindTheServerIsPaidALongAbsenceInFullAndOnce(
        double behindHours, double awayHours, bool isUpOnReturn)
    {
        // A clock that keeps another time zone, say, runs true but hours behind the server all along.
        using var server = new TrueTimeServer { Skew = -behindHours * Hour };
        using var game = Start(server.Server, server.Watch);
        game.Host.WaitFor(() => Modeler.Meta.DeviceToNetSecsDelta != null);
        var away = awayHours * Hour;

        // Only the server can tell a long absence, so with the server down it waits for the server's word.
        server.IsDown = !isUpOnReturn;
        var waits = !isUpOnReturn && away > Consts.OFFLINE.SECS_SAFE_RANGE;
        AssertEarns(game, waits ? 0 : Worth(away), () =>
        {
            game.Minimise(away);
            if (waits)
                AwaitRefusals(game, server.Server, 2);
            else
                AwaitServer(game);
        });

        server.IsDown = false;
        AssertEarns(game, waits ? Worth(away) : 0, () => AwaitServer(game));
        AssertEarns(game, 0, () =>
        {
            game.Host.Scene.Notify(AppEvent.FocusGained);
            AwaitServer(game);
        });

        // Nor is a stamp left to swallow the next absences, or to pay them twice.
        AssertEarns(game, Worth(Hour), () => Leave(game, Hour));
        AssertEarns(game, Worth(away), () => Leave(game, away));
    }

    [Fact]
    public void AnAnswerTheServerMadeBeforeAnAbsenceIsNotReadAgainstTheClockAfterIt()
    {
        using var server = new TrueTimeServer();
        using var game = Start(server.Server, server.Watch);
        game.Host.WaitFor(() => Modeler.Meta.DeviceToNetSecsDelta != null);

        // The clock was set back while the server is down, so the game waits for the server's word.
        (server.Skew, server.IsDown) = (-Day, true);
        AssertEarns(game, 0, () => game.Minimise(-Day));

        // The server reads its clock, and the answer reaches the game only after an hour away.
        AssertEarns(game, Worth(Hour), () =>
        {
            server.HoldNextTime();
            server.IsDown = false;
            game.Host.WaitFor(() =>
            {
                game.Step();
                return server.IsTimeHeld;
            });
            game.Minimise(Hour);
            server.LetTimeGo();
            AwaitServer(game);
        });
    }

    [Fact]
    public void ABoostPaysUntilItEndsDuringTheAbsence()
    {
        using var game = Start();
        var plain = Worth(1000);
        var boosted = Worth(100);
        GServices.Boosts.SendLongBoostActivateCmd(BoostId.LongPassive);
        game.Step();
        BoostId.LongPassive.ToModel().SecsLeft = 100;

        AssertEarns(game, plain + boosted * (Consts.BOOSTS.LONG_PASSIVE_MULT - 1), () => game.Minimise(1000));
        Assert.False(BoostId.LongPassive.ToModel().IsActive);
    }

    [Fact]
    public void EachButtonPaysItsMultipleAndNoneOutlivesItsShowing()
    {
        using var game = Start();
        var worth = Worth(600);
        var (forAd, forGold) = (Consts.OFFLINE.IncomeMultForAd, Consts.OFFLINE.IncomeMultForGold);

        AssertEarns(game, worth * forAd, () => Return(() => game.WatchAd("OfflineIncome/Watch")));
        AssertEarns(game, worth, () => Return(UIRoot.Screener.CloseActive));
        AssertEarns(game, worth, () => Return(() => game.Tap("OfflineIncome/ForGold")));

        Modeler.Game.Gold = 1000;
        AssertEarns(game, worth * forGold, () => Return(() => game.Tap("OfflineIncome/ForGold")));
        Assert.InRange(Modeler.Game.Gold, 0, 999);

        void Return(Action choose)
        {
            game.Minimise(600);
            game.RunUntil(() => Screen.IsScreenShown);
            game.Run(0.3f);
            choose();
        }
    }

    [Theory]
    [InlineData("skipped")]
    [InlineData("not displayed")]
    public void AnAdThatWasNotWatchedLeavesThePlainSumOnShow(string mishap)
    {
        using var game = Start();

        AssertEarns(game, Worth(600), () =>
        {
            game.Minimise(600);
            game.RunUntil(() => Screen.IsScreenShown);
            game.Run(0.3f);
            game.Ads.Rewarded.FailsToDisplay = mishap == "not displayed";
            if (mishap == "skipped")
                game.SkipAd("OfflineIncome/Watch");
            else
                game.WatchAd("OfflineIncome/Watch");
            Assert.True(Screen.IsScreenShown);
        });
        Assert.Equal(0, Modeler.Analytics.AdWatchedCountTotal);
    }

    [Fact]
    public void WithAdsBoughtAwayTheMultipleNeedsNoAd()
    {
        using var game = Start();
        Modeler.Game.IsNoAdsFullPurchased = true;

        AssertEarns(game, Worth(600) * Consts.OFFLINE.IncomeMultForAd, () =>
        {
            game.Minimise(600);
            game.RunUntil(() => Screen.IsScreenShown);
            game.Run(0.3f);
            Assert.False(game.IsShown("OfflineIncome/Watch"));
            game.Tap("OfflineIncome/Free");
        });
        Assert.Equal(0, Modeler.Analytics.AdWatchedCountTotal);
    }

    [Theory]
    [InlineData(Hour, false)]
    [InlineData(Hour, true)]
    [InlineData(9 * Hour, false)]
    [InlineData(9 * Hour, true)]
    public void ARewardOnShowOrQueuedIsPaidOnceHoweverTheGameEnds(double secs, bool isKilled)
    {
        using var game = TestGame.Start();
        var worth = Worth(secs);
        game.Relaunch(afterSeconds: secs);
        game.RunUntil(() => UIRoot.Screener.IsScreenShown);

        if (isKilled)
        {
            game.Host.Scene.Notify(AppEvent.Backgrounded);
            game.Relaunch(isKilled: true);
        }

        game.Relaunch();
        game.Run(1);

        Assert.False(UIRoot.Screener.IsScreenShown);
        Assert.InRange(Modeler.Game.Money, worth, worth * 1.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAbsenceThatEndsInAStorySceneIsNotPaid(bool isKilled)
    {
        using var game = TestGame.Start(new PlayOptions { IsGuided = true });
        game.RunUntil(() => game.CanTap(HeadlessGame.StoryNext));

        game.Minimise(Hour);
        game.Run(1);
        if (isKilled)
            game.Relaunch(isKilled: true);

        game.RunUntil(() => Screen.IsScreenShown || game.CanTap(HeadlessGame.StoryNext));
        game.FinishStoryScene();
        game.Run(3);
        Assert.False(Screen.IsScreenShown);
        Assert.Equal(0, Modeler.Game.Absence.SecsToSkipLeft);

        // Nor does any of it creep into the next absence.
        AssertEarns(game, Worth(600), () => game.Minimise(600));
    }

    [Fact]
    public void AnAbsenceDuringAnAdIsPaidAfterIt()
    {
        using var game = Start();
        AdShower.Core.StartAttemptToShowRewarded(cbBegin: null, cbEnd: null, cbReward: null);
        game.RunUntil(() => AdShower.Core.IsShowing);

        AssertEarns(game, Worth(Hour), () =>
        {
            game.Minimise(Hour);
            game.Run(1);
            Assert.False(Screen.IsScreenShown);
            game.RunUntil(() => !AdShower.Core.IsAttemptGoing);
        });
        AssertEarns(game, 0, () => game.Minimise(0));
    }

    [Fact]
    public void QuittingHalfwayThroughASkipPaysItAllAndEndsTheBoosts()
    {
        using var game = Start();
        var worth = Worth(9 * Hour) + Worth(1000) * (Consts.BOOSTS.LONG_PASSIVE_MULT - 1);
        GServices.Boosts.SendLongBoostActivateCmd(BoostId.LongPassive);
        game.Step();
        BoostId.LongPassive.ToModel().SecsLeft = 1000;

        game.Minimise(9 * Hour);
        game.Relaunch();

        Assert.False(BoostId.LongPassive.ToModel().IsActive);
        Assert.InRange(MathF.Round(Modeler.Game.Money), worth, worth * 1.05f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAbsenceThatWaitsForTheServerOutlivesTheLaunch(bool isKilled)
    {
        var answer = "1000000";
        using var server = new LoopbackServer(_ => new(answer));
        using var game = Start(server);
        game.Host.WaitFor(() => Modeler.Meta.DeviceToNetSecsDelta != null);

        answer = "down";
        game.Minimise(Day + Hour / 2);
        game.Host.Scene.Notify(AppEvent.Backgrounded);
        game.Relaunch(isKilled: isKilled);
        Consts.OFFLINE.BOOST_ON = false;

        answer = $"{1000000 + Day + Hour / 2}";
        game.Host.WaitFor(() =>
        {
            game.Step();
            return Screen.IsScreenShown;
        });
        Assert.Equal("You were away for 24 h", game.TextOf("OfflineIncome/Title"));
        Assert.Null(Modeler.Meta.UnpaidFromNetSecs);
    }

    [Fact]
    public void AnAbsenceThatAnOlderSaveLeftWaitingTakesNothingFromTheNext()
    {
        var isDown = false;
        using var server = new LoopbackServer(_ => new(isDown ? "down" : ServerNow()));
        using var game = Start(server);
        game.Host.WaitFor(() => Modeler.Meta.DeviceToNetSecsDelta != null);
        isDown = true;
        game.Minimise(Day);

        // Older versions let the device's clock move the server's stamp while an absence waited for the server.
        Modeler.Meta.SessionEndNetSecs += 30 * Day;
        game.Relaunch();
        Consts.OFFLINE.BOOST_ON = false;
        isDown = false;

        AssertEarns(game, Worth(Day), () => AwaitServer(game));
        AssertEarns(game, Worth(Day), () => Leave(game, Day));

        static string ServerNow() => Host.UtcNow.ToUnixSecs().ToString(CultureInfo.InvariantCulture);
    }

    [Fact]
    public void TheBoostIsGivenOnceALaunchAndComesBeforeTheMoney()
    {
        using var game = TestGame.Start();
        game.Minimise(9 * Hour);
        game.Run(0.5f);
        game.Tap("OfflineBoost/Take");
        game.RunUntil(() => Screen.IsScreenShown);
        Assert.Equal("You were away for 9 h", game.TextOf("OfflineIncome/Title"));
        Assert.All(Modeler.Game.Supplies, supply => Assert.Equal(0, supply.Count));
        Collect(game);

        game.Minimise(9 * Hour);
        game.Run(0.5f);
        Assert.True(Screen.IsScreenShown);
    }

    [Fact]
    public void AClockFarAheadPaysOnlyWhatTheServerConfirms()
    {
        var answer = "1000000.5";
        using var server = new LoopbackServer(_ => new(answer));
        using var game = Start(server);
        game.Host.WaitFor(() => Modeler.Meta.DeviceToNetSecsDelta != null);
        Assert.Equal("/get_time", server.Requests.Single().Path);

        answer = "NaN";
        game.Minimise(30 * Day);
        game.Host.WaitFor(() => server.Requests.Count == 2);
        game.Run(1);
        game.Host.Scene.Notify(AppEvent.Backgrounded);
        Assert.False(Screen.IsScreenShown);

        answer = (1000000.5 + 20.5 * 60).ToString(CultureInfo.InvariantCulture);
        game.Host.WaitFor(() =>
        {
            game.Step();
            return Screen.IsScreenShown;
        });
        Assert.Equal("You were away for 20 min", game.TextOf("OfflineIncome/Title"));
        Collect(game);

        // The clock is still far ahead, but it runs true, so the next short absence needs no server.
        answer = "down";
        AssertEarns(game, Worth(Hour), () => game.Minimise(Hour));
    }

    [Fact]
    public void TimePlayedWhileTheServerIsAwayIsNotPaidAsAbsence()
    {
        using var server = new TrueTimeServer();
        using var game = Start(server.Server, server.Watch);
        game.Host.WaitFor(() => Modeler.Meta.DeviceToNetSecsDelta != null);
        Rules.StopIncome();
        var (worth, money) = (Worth(120), Modeler.Game.Money);

        // The clock was set back, so only the server can tell that two minutes went by; it is down for five more.
        (server.IsDown, server.Skew) = (true, -(Day + 120));
        game.Minimise(-Day);
        game.Run(300);
        server.IsDown = false;
        game.Host.WaitFor(() =>
        {
            game.Step();
            return Screen.IsScreenShown;
        });
        Collect(game);

        Assert.Equal(worth, Modeler.Game.Money - money, tolerance: Passive);
    }

    [Fact]
    public void TimePlayedWithoutTheServerIsNotOwedLater()
    {
        using var game = Start();
        Modeler.Meta.StampSessionEnd();
        var stamp = Modeler.Meta.SessionEndNetSecs;

        Modeler.Meta.DeviceToNetSecsDelta = null;
        game.Host.Clock.Advance(Hour);
        Modeler.Meta.StampSessionEnd();

        Assert.Equal(Hour, (Modeler.Meta.SessionEndNetSecs - stamp)!.Value, tolerance: 0.01);
    }

    /// <summary>A game with no offline boost, which would change the income under test.</summary>
    private static HeadlessGame Start(LoopbackServer? timeServer = null, Func<HostSetup, HostSetup>? adjustHost = null)
    {
        var url = timeServer?.Url ?? "";
        var game = TestGame.Start(new PlayOptions
        {
            BeforeLaunch = () => ServiceSettings.Current = ServiceSettings.Current with { TimeServerUrl = url },
            AdjustHost = adjustHost,
        });
        Consts.OFFLINE.BOOST_ON = false;
        return game;
    }

    private static float Worth(double secs)
    {
        var stages = Consts.OFFLINE.IncomeSecsAndMultsByArea[0];
        var starts = stages.Arr0.Prepend(0);
        return Passive * (float)starts.Zip(stages.Arr0, stages.Arr1)
            .Sum(stage => (Math.Clamp(secs, stage.First, stage.Second) - stage.First) * stage.Third);
    }

    /// <summary>Minimises the game while the device's clock moves on, and waits for a word from the server.</summary>
    private static void Leave(HeadlessGame game, double secs)
    {
        game.Minimise(secs);
        AwaitServer(game);
    }

    private static void AwaitServer(HeadlessGame game) =>
        game.Host.WaitFor(() =>
        {
            game.Step();
            return Modeler.Meta.UnpaidFromNetSecs == null;
        });

    /// <summary>Runs the game until the server has been asked so many times more, the absence still waiting.</summary>
    private static void AwaitRefusals(HeadlessGame game, LoopbackServer server, int count)
    {
        var asked = server.Requests.Count + count;
        game.Host.WaitFor(() =>
        {
            game.Step();
            return server.Requests.Count >= asked || Modeler.Meta.UnpaidFromNetSecs == null;
        });
        Assert.NotNull(Modeler.Meta.UnpaidFromNetSecs);
    }

    private static void Collect(HeadlessGame game)
    {
        game.Run(0.5f);
        if (Screen.IsScreenShown)
            game.Tap("OfflineIncome/Take");

        game.Step();
        if (UIRoot.NoAdsFullScreen.IsScreenShown)
            UIRoot.Screener.CloseActive();
    }

    /// <summary>Checks the money gained, over and above the passive income of the time played meanwhile.</summary>
    private static void AssertEarns(HeadlessGame game, float expected, Action act)
    {
        var (money, time) = (Modeler.Game.Money, Time.Now);
        act();
        Collect(game);

        var earned = Modeler.Game.Money - money - Passive * (float)(Time.Now - time);
        Assert.Equal(expected, earned, tolerance: 2 * Passive);
    }

    /// <summary>A time server on the true time, however far the device's clock is off; it can also be down.</summary>
    private sealed class TrueTimeServer : IDisposable
    {
        private readonly ManualResetEventSlim _letGo = new();
        private readonly ManualResetEventSlim _held = new();
        private TimeProvider _clock = TimeProvider.System;
        private volatile bool _isToHold;

        public TrueTimeServer() => Server = new LoopbackServer(_ => new(IsDown ? "down" : Tell()));

        public LoopbackServer Server { get; }

        /// <summary>How far the device's clock is ahead of the true time.</summary>
        public double Skew { get; set; }

        public bool IsDown { get; set; }

        /// <summary>Reads the true time off the clock of the game it is given to.</summary>
        public HostSetup Watch(HostSetup setup) => setup with { Clock = _clock = setup.Clock };

        /// <summary>Whether the time for the next answer has been read, and the answer waits to be let go.</summary>
        public bool IsTimeHeld => _held.IsSet;

        /// <summary>The next answer that tells the time reads it at once but is sent only when let go.</summary>
        public void HoldNextTime() => _isToHold = true;

        public void LetTimeGo() => _letGo.Set();

        public void Dispose()
        {
            _letGo.Set();
            Server.Dispose();
        }

        private string Tell()
        {
            var now = Now();
            if (_isToHold)
            {
                _isToHold = false;
                _held.Set();
                _letGo.Wait();
            }

            return now;
        }

        private string Now() =>
            (_clock.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0 - Skew).ToString(CultureInfo.InvariantCulture);
    }
}
