/*
 * Run watches for a finished area and hands it to Report, which marks it, has PrintReport write
 * the text, and refreshes the QALog panel. PrintReport gathers counters from the game, analytics
 * and QA models, and appends the result to QA.Log. The income blocks reset their counters as they
 * are made, so a report must be printed once for an area, which LastReportedArea ensures for the
 * last one.
 */
namespace Dovik.Game.Device;

/// <summary>Writes a balance report for every area that a tester finishes.</summary>
public sealed partial class QAReportSystem : ASystem
{
    public const string NAME = nameof(QAReportSystem);

    private const string Rule = "\n------------------------";

    private readonly EcsFilter<AreaChangedEvent> _areaChangedFilter = Filter<AreaChangedEvent>();
    private QALog? _log;

    private static int Area => Modeler.Game.Area;

    private static ModelQA QA => Modeler.QA;

    private static ModelAnalytics Counters => Modeler.Analytics;

    /// <summary>
    /// Single throws unless exactly one QALog is found under the canvas, so in a QA build the tools
    /// must be on it before this runs. Elsewhere the system is turned off and _log stays null.
    /// </summary>
    public override void Init()
    {
        EcsUtil.TurnSystem(NAME, GameSettings.IsQAOn);
        _log = GameSettings.IsQAOn ? UIRoot.CanvasRT.FindAll<QALog>().Single() : null;
    }

    public override void Run()
    {
        // AreaChangeSystem raises the area before it creates the event, so the area just finished
        // is one below the current one.
        if (!_areaChangedFilter.IsEmpty)
            Report(Area - 1);

        // The last area is never left, so it is reported when it is full. After a restart the new run's
        // relocations reset the mark before the last area comes round again.
        if (Area != QA.LastReportedArea && Area + 1 == Consts.AREA.COUNT && GServices.Area.Progress >= 1)
            Report(Area);
    }

    private static void PrintReport(bool fromLastArea)
    {
        var area = fromLastArea ? Area - 1 : Area;
        // The price of the area stands for the money earned in it. For an area already left the
        // factor is 1, because Progress now measures the new area.
        var totalMoney = GServices.Area.GetAreaTotalInvestMoney(area, isMinForAreaChange: true)
            * (fromLastArea ? 1 : GServices.Area.Progress);
        var gifts = Counters.OffersAcceptedCountMap.GetValueOrDefault(EOfferId.Gift);

        // The arguments are evaluated from top to bottom. The tasks' block divides by
        // QA.MoneyRewardTasks, which the money block then sets to zero.
        var text = string.Join(Rule,
            $"Отчет по району {area + 1}"
                + $"\nВремя района: {Counters.SpentSecsArea / 60:F0}, общее: {Counters.SpentSecsTotal / 60:F0}",
            $"\nКол-во реклам (за все время): {Counters.AdWatchedCountTotal}" + Listed(Counters.AdWatchedCountMap),
            $"\nПодарков на деньги собрано (за все время): {gifts - QA.GiftsGoldCount}"
                + $"\nПодарков на золото собрано (за все время): {QA.GiftsGoldCount}"
                + $"\nПузырей поймано (за все время): {Counters.MoneyBubblesCaughtCount}",
            "\nУровни апгрейдов:" + Listed(Modeler.Game.Upgrades.Select(up => KeyValuePair.Create(up.Id, up.Lvl))),
            "\nКол-во раз куплено расходников (за все время):" + Listed(Counters.SuppliesPurchsCountMap),
            GetTasksIncomeStats(),
            GetMoneyIncomeStats(totalMoney),
            $"\nЗадоначено (за все время): {Counters.DonatedCurrencyTotal}$" + GetGoldIncomeStats());

        Log.Info(text);
        // The separator goes before the text, even for the first report, since QALog looks for the
        // newest report behind the last separator.
        QA.Log += QALog.Separator + text;
    }

    private static string Listed<TId>(IEnumerable<KeyValuePair<TId, int>> counts) =>
        string.Concat(counts.Select(count => $"\n{count.Key} - {count.Value}"));

    private void Report(int area)
    {
        // Without this mark, Run would report the full last area again on every pass.
        QA.LastReportedArea = area;
        PrintReport(fromLastArea: area < Area);
        _log?.UpdateLog();
    }
}
