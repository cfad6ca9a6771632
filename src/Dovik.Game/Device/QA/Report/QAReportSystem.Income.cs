/*
 * Builds the income blocks of the area report as tab-separated text, which QATextView later parts
 * into columns. PrintReport calls the three Get methods, which read the counters in Modeler.QA,
 * format them through TaskLines and SourceLines, and then reset counters for the next area.
 * Calling one of them is therefore not a plain read: a second call would report the cleared
 * counters as zero.
 */
namespace Dovik.Game.Device;

// The blocks that tell where income came from. Each starts its counters again, so the tasks' must be made first.
public sealed partial class QAReportSystem
{
    private static string GetTasksIncomeStats()
    {
        var text = "\nСтатистика миссий:"
            + $"\nМиссий выполнено (за все время): {Counters.TasksTotalCompletedCount}"
            + $"\nМиссий выполнено (за район): {QA.TasksCompletedCountMap.Sum()}"
            + "\nМиссии на деньги:" + TaskLines(type => QA.TasksMoneyRewardsMap[type], QA.MoneyRewardTasks)
            + "\n\nМиссии на золото:" + TaskLines(type => QA.TasksGoldRewardsMap[type], QA.GoldRewardTasks);

        // The text is already a finished string here, so clearing the arrays cannot change it.
        Array.Clear(QA.TasksCompletedCountMap);
        Array.Clear(QA.TasksMoneyRewardsMap);
        Array.Clear(QA.TasksGoldRewardsMap);
        return text;
    }

    private static string GetMoneyIncomeStats(float totalMoney)
    {
        var rewards = QA.MoneyRewardGifts + QA.MoneyRewardAds + QA.MoneyRewardBubbles + QA.MoneyRewardSubs
            + QA.MoneyRewardAreaPrev + QA.MoneyRewardTasks + QA.MoneyRewardSupply;
        // Ordinary income has no counter of its own. It is what remains of the total after the
        // summed rewards: 1000 in total with 300 of rewards gives 700.
        var text = "\nСтатистика дохода денег:" + SourceLines(totalMoney,
            ("Обычный\t", totalMoney - rewards),
            ("Подарки\t", QA.MoneyRewardGifts),
            ("Реклама\t", QA.MoneyRewardAds),
            ("Пузыри\t\t", QA.MoneyRewardBubbles),
            ("Подписчики\t", QA.MoneyRewardSubs),
            ("Переезд\t", QA.MoneyRewardAreaPrev),
            ("Миссии\t\t", QA.MoneyRewardTasks),
            ("Расходники\t", QA.MoneyRewardSupply),
            ("События\t", QA.MoneyRewardEvent));

        QA.MoneyRewardTasks = QA.MoneyRewardGifts = QA.MoneyRewardAds = 0;
        QA.MoneyRewardSubs = QA.MoneyRewardBubbles = QA.MoneyRewardSupply = 0;

        // The reward for this relocation is spent in the next area.
        QA.MoneyRewardAreaPrev = QA.MoneyRewardAreaCurr;
        QA.MoneyRewardAreaCurr = 0;
        return text;
    }

    private static string GetGoldIncomeStats()
    {
        // Purchased gold is counted over all time, so the area's part is the growth since the last
        // report: 500 then and 800 now gives 300. The mark moves up once the text is made.
        var donated = Counters.GoldPurchasedTotal - QA.GoldFromDonatePrev;
        var total = QA.GoldRewardGifts + QA.GoldRewardAds + QA.GoldRewardBubbles + QA.GoldRewardTasks + donated;
        var text = "\nСтатистика дохода золота:" + SourceLines(total,
            ("Подарки\t", QA.GoldRewardGifts),
            ("Реклама\t", QA.GoldRewardAds),
            ("Пузыри\t\t", QA.GoldRewardBubbles),
            ("Миссии\t\t", QA.GoldRewardTasks),
            ("Донаты\t\t", donated),
            ("События\t", QA.GoldRewardEvent));

        QA.GoldRewardGifts = QA.GoldRewardTasks = QA.GoldRewardAds = QA.GoldRewardBubbles = 0;
        QA.GoldFromDonatePrev = Counters.GoldPurchasedTotal;
        return text;
    }

    /// <summary>
    /// A type that earned nothing of this currency gets no line. The count is of all completed
    /// tasks of the type, so a type that paid both money and gold shows the same count in both
    /// lists. The enum's values index the counter arrays directly.
    /// </summary>
    private static string TaskLines(Func<int, float> earnedBy, float total) => string.Concat(
        from type in Enum.GetValues<ETaskType>()
        let earned = earnedBy((int)type)
        where earned != 0
        select $"\n{AlignedStr($"{type}")}{QA.TasksCompletedCountMap[(int)type]}\t{ShareAndAmount(earned, total)}");

    private static string SourceLines(float total, params (string Name, float Amount)[] sources) =>
        $"\nВсего\t\t100%\t{total.StrNumb()}"
        + string.Concat(sources.Select(source => $"\n{source.Name}{ShareAndAmount(source.Amount, total)}"));

    /// <summary>
    /// A zero total gives a share of 0 instead of a division by zero. An amount of 50 out of 200
    /// gives 25 percent.
    /// </summary>
    private static string ShareAndAmount(float amount, float total) =>
        string.Create(LangService.Culture, $"{(total == 0 ? 0 : amount / total):P0}\t{amount.StrNumb()}");

    /// <summary>
    /// The switch binds tighter than the plus, so it picks only the tabs to append. Their number
    /// matters where the text is read raw, as QATextView drops the empty cells between tabs.
    /// </summary>
    private static string AlignedStr(string str) => str + str.Length switch
    {
        < 8 => "\t\t\t",
        < 15 => "\t\t",
        _ => "\t",
    };
}
