/*
 * Checks the per-area balance reports that a debug build appends to a log in the saved model. The
 * tests fill counters or move through areas, then split the log into reports and compare their
 * text, which is in Russian. Reports come from leaving an area and, for the last one, from filling
 * it, since no move follows. Relaunches in between show that the log is kept and that a finished
 * area is not reported again.
 */
namespace Dovik.Game.Tests;

public sealed class QAReportTests : IDisposable
{
    private readonly HeadlessGame _game = TestGame.Start(new PlayOptions { Switches = BuildSwitches.Debug });

    /// <summary>
    /// A separator precedes each report, so the piece before the first one is dropped and index 0
    /// is the oldest report. Log must not be null here.
    /// </summary>
    private static string[] Reports => Modeler.QA.Log!.Split(QALog.Separator)[1..];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AReportCoversTheAreaJustLeftAndIsKept()
    {
        var qa = Modeler.QA;
        // Read before the area changes, because the sum belongs to the current area.
        var total = GServices.Area.TotalMinInvestMoney;
        (qa.MoneyRewardGifts, qa.MoneyRewardTasks) = (total / 4, 500);
        (qa.GoldRewardAds, Modeler.Analytics.GoldPurchasedTotal) = (30, 90);
        // 200 out of 500 task money gives the 40% in the report, and 2 + 1 completed tasks give
        // the 3 in its header. The hold task earned no money, so it adds to that count without
        // money of its own.
        qa.TasksMoneyRewardsMap[(int)ETaskType.TapsCount] = 200;
        qa.TasksCompletedCountMap[(int)ETaskType.TapsCount] = 2;
        qa.TasksCompletedCountMap[(int)ETaskType.HoldForSecs] = 1;
        // 600 seconds appear as 10 minutes. For gold, 30 from ads plus 90 purchased make 120, of
        // which ads are 25%.
        Modeler.Analytics.SpentSecsArea = 600;

        // A real relocation would complete tasks with its free levels.
        Modeler.Game.Area++;
        // Raising the number alone announces nothing; the event stands in for the one a real move
        // sends.
        EcsUtil.Create(new AreaChangedEvent());
        _game.Run(0.5f);
        UIRoot.Screener.CloseActive();
        Relocate();
        _game.Relaunch();

        Assert.StartsWith("Отчет по району 1\nВремя района: 10, общее: 0\n------------------------\n", Reports[0]);
        Assert.Contains("(за район): 3\nМиссии на деньги:\nTapsCount\t\t2\t40%\t200\n\nМиссии на золото:", Reports[0]);
        Assert.Contains($"\nПодарки\t25%\t{(total / 4).StrNumb()}\n", Reports[0]);
        Assert.Contains("\nПереезд\t0%\t0\n", Reports[0]);
        Assert.Contains("\nВсего\t\t100%\t120\nПодарки\t0%\t0\nРеклама\t25%\t30\n", Reports[0]);

        // The counters must start afresh after a report, so the second area shows none of the task
        // or gold figures set above.
        Assert.DoesNotContain("TapsCount", Reports[1]);
        Assert.DoesNotContain("\nПереезд\t0%\t0\n", Reports[1]);
        Assert.EndsWith(
            "\nРеклама\t0%\t0\nПузыри\t\t0%\t0\nМиссии\t\t0%\t0\nДонаты\t\t0%\t0\nСобытия\t0%\t0", Reports[1]);

        UIRoot.Screener.CloseActive();
        _game.OpenPanel<QALog>();
        Assert.Contains("Отчет по району 2", _game.TextOf("QALog/Text"));
    }

    [Fact]
    public void TheLastAreaIsReportedOnceWhenItIsFull()
    {
        for (var area = 1; area < Consts.AREA.COUNT; area++)
            Relocate();
        // Each move reports the area left behind, so the last area has no report yet.
        Assert.Equal(Consts.AREA.COUNT - 1, Reports.Length);

        // Twice the minimum investment is more than enough to fill the area.
        GServices.Money.Change(2 * GServices.Area.TotalMinInvestMoney, isReward: false);
        _game.Run(2);
        Assert.Equal(Consts.AREA.COUNT, Reports.Length);
        Assert.StartsWith($"Отчет по району {Consts.AREA.COUNT}\n", Reports[^1]);
    }

    [Fact]
    public void TheLastAreaIsReportedOnlyOnceAcrossLaunchesAndAgainAfterARestart()
    {
        FinishTheLastArea();
        _game.Relaunch();
        _game.Run(2);
        // A killed process is tried as well as an ordinary relaunch, as neither may bring the
        // report back.
        _game.Relaunch(isKilled: true);
        _game.Run(2);
        Assert.Equal(Consts.AREA.COUNT, Reports.Length);

        _game.RestartByOffer();
        FinishTheLastArea();
        _game.Relaunch();
        _game.Run(2);

        // The second playthrough adds as many reports as the first; the old ones survive the
        // restart.
        Assert.Equal(2 * Consts.AREA.COUNT, Reports.Length);
        Assert.StartsWith($"Отчет по району {Consts.AREA.COUNT}\n", Reports[^1]);

        // The restart offer opens by itself over a finished game, and the welcome offer may wait behind it.
        _game.RunUntil(() =>
        {
            // Each failed poll closes whatever screen is on top and taps on through the panel
            // cycle, until the log panel is the one showing.
            if (_game.IsShown(nameof(QALog)))
                return true;
            UIRoot.Screener.CloseActive();
            if (_game.CanTap("Tools/QA"))
                _game.Tap("Tools/QA");
            return false;
        });
        Assert.StartsWith($"Отчет по району {Consts.AREA.COUNT} ", _game.TextOf("QALog/Text"));
    }

    /// <summary>
    /// Expects to start in the first area, as it makes COUNT - 1 moves before paying.
    /// </summary>
    private void FinishTheLastArea()
    {
        for (var area = 1; area < Consts.AREA.COUNT; area++)
            Relocate();
        GServices.Money.Change(2 * GServices.Area.TotalMinInvestMoney, isReward: false);
        _game.Run(2);
    }

    /// <summary>
    /// Half a second lets the move take effect, and closing the screen it brings up leaves the way
    /// free for the next one.
    /// </summary>
    private void Relocate()
    {
        DebugTool.ToNextArea();
        _game.Run(0.5f);
        UIRoot.Screener.CloseActive();
    }
}
