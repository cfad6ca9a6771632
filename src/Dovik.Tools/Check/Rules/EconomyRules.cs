/*
 * Checks the numbers that drive money, subscribers, offline income, boosts, bubbles and tasks, one
 * balance section per method, and that the last story scene exists. CheckMode hands each method
 * its section of the current mode. Faults are reported through Require and do not stop the checks
 * after them. Rises and RequireWeights hold the rules that several tables share.
 */
namespace Dovik.Tools;

/// <summary>The ticks, intervals, divisors and tables of the core loop.</summary>
internal sealed class EconomyRules : AModeRules
{
    protected override void CheckMode()
    {
        CheckMoney(Balance.Money);
        CheckSubs(Balance.Subs);
        CheckOffline(Balance.Offline);
        CheckBoosts(Balance.Boosts);
        CheckBubble(Balance.MoneyBubble);
        CheckTasks(Balance.Tasks);
        // LAST_SCENE is an index, so with 5 scenes the highest allowed is 4.
        Require(
            Balance.Story.LAST_SCENE < Data.Story.Scenes.Length,
            "balance/story.json", "_LAST_SCENE", "data/story.json has no such scene");
    }

    /// <summary>
    /// Tells whether the ends of consecutive stretches start above 0 and strictly increase: 60,
    /// 600, 3600 passes, while 60, 60 fails. The array must have an entry, since the first is read
    /// without a check.
    /// </summary>
    private static bool Rises(float[] ends) =>
        ends[0] > 0 && ends.Zip(ends.Skip(1)).All(pair => pair.First < pair.Second);

    private void CheckMoney(MoneySection money)
    {
        const string file = "balance/money.json";
        Require(
            money.SECS_BETWEEN_PASSIVE == 1,
            file, "SECS_BETWEEN_PASSIVE", "must be 1: rewards take a tick for a second");
        // The reported field is the argument's text after its first dot, here
        // SECS_BETWEEN_ITERS_IN_HOLD, so renaming the property also changes the message.
        RequirePositive(file, money.SECS_BETWEEN_ITERS_IN_HOLD);
        RequirePositive(file, money.SECS_HOLD_MAX);
        RequirePositive(file, money.RESTORE_THAN_SPEND_K);
        RequirePositive(file, money.REWARD_PASSIVE_INCOME_SECS_BASE);
        RequirePositive(file, money.SUBS_INCOME_PASSIVE_K);
        RequirePositive(file, money.SUBS_INCOME_TAP_K);
        RequirePositive(file, money.SUBS_INCOME_MIN_SUBS);
    }

    private void CheckSubs(SubsSection subs)
    {
        const string file = "balance/subs.json";
        Require(subs.GEN_SECS_BETWEEN == 1, file, "GEN_SECS_BETWEEN", "must be 1: rewards take a period for a second");
        // Arr0 holds where each stage ends and Arr1 what it brings.
        Require(
            Rises(subs.STAGES_DELTAS.Arr0) && subs.STAGES_DELTAS.Arr1.Min() > 0,
            file, "STAGES_DELTAS", "the ends must rise, and every stage must bring subscribers");
        RequirePositive(file, subs.FINAL_STAGE_STEP);
        RequirePositive(file, subs.FINAL_DELTA_MIN);
        RequirePositive(file, subs.L_DELTA_BASE);
    }

    private void CheckOffline(OfflineSection offline)
    {
        Check(offline.IncomeSecsAndMultsByArea, nameof(offline.IncomeSecsAndMultsByArea));
        Check(offline.SubsSecsAndMultsByArea, nameof(offline.SubsSecsAndMultsByArea));

        // Unlike the subscriber stages, a stretch may give 0 here, so income can stop after a long
        // absence.
        void Check(PairedArray<float, float>[] byArea, string field) => Require(
            byArea.All(stretches => Rises(stretches.Arr0) && stretches.Arr1.Min() >= 0),
            "balance/offline.json", field, "the ends must rise, and no share may be negative");
    }

    private void CheckBoosts(BoostsSection boosts)
    {
        const string file = "balance/boosts.json";
        RequirePositive(file, boosts.LONG_SECS);
        RequirePositive(file, boosts.FIRE_SECS_BASE);
        RequirePositive(file, boosts.FIRE_MULT_BASE);
        RequireWeights(file, "RandomSupplyAsset.Probabilities", boosts.RandomSupplyAsset.Probabilities);
    }

    private void CheckBubble(MoneyBubbleSection bubble)
    {
        const string file = "balance/money-bubble.json";
        RequirePositive(file, bubble.SECS_BETWEEN);
        RequirePositive(file, bubble.SECS_LIFE);
        // 0 is allowed here, but BoosterRules then requires that gifts can hold gold.
        Require(bubble.GOLD_CHANCE is >= 0 and <= 1, file, "GOLD_CHANCE", "must be from 0 to 1");
    }

    private void CheckTasks(ConstTasksAsset tasks)
    {
        const string file = "balance/tasks.json";
        RequireWeights(file, "Chances", tasks.Chances);
        // Only the part before the first dot is cut, so the field is reported as
        // TTapsCount.TargetCountBase.
        RequirePositive(file, tasks.TTapsCount.TargetCountBase);
    }

    /// <summary>
    /// Weights are relative and need not add up to 1: 0, 3, 1 passes, while 0, 0 fails because
    /// nothing could be drawn.
    /// </summary>
    private void RequireWeights(string file, string field, float[] weights) =>
        Require(weights.Min() >= 0 && weights.Max() > 0, file, field, "needs a weight above 0, and none below");
}
