/*
 * Follows a saving spell that starts when gold reaches five ad rewards and ends at the first
 * spending. The threshold, the countdown and the minutes live in Counters, while a tagged timer
 * entity supplies the passed time. Run handles gold changes before the timer, so a spell ended in
 * this frame sends no report.
 */
namespace Dovik.Game.Analytics;

/// <summary>Reports how long the player sits on gold worth five ads or more without spending any.</summary>
public sealed class AnalGoldSaveSystem : AAnalSystem
{
    private const int FirstLogSecs = 10;
    private const int PeriodMins = 5;

    private readonly EcsFilter<GoldChangedEvent> _goldChanged = Filter<GoldChangedEvent>();
    private readonly EcsFilter<TimePassedData> _timers = Filter<TimePassedData>().With<AnalGoldSaveTimeTag>();

    public override void Init()
    {
        // A threshold other than 0 means a spell was under way, and it needs a timer entity to go
        // on.
        if (Counters.GoldSaveThreshold != 0)
            CreateTimer();
    }

    public override void Run()
    {
        foreach (var change in _goldChanged)
        {
            if (change.Delta > 0)
                OnEarned();
            else if (change.Delta < 0)
                OnSpent();
        }

        foreach (ref var timer in _timers)
        {
            Counters.GoldSaveSecsBeforeLog -= timer.PassedSecs;
            // Cleared once taken, so no second is subtracted twice; the loop is by ref so that
            // this reaches the component.
            timer.PassedSecs = 0;
            if (Counters.GoldSaveSecsBeforeLog >= 0)
                continue;

            Counters.GoldSaveMinsSpent += PeriodMins;
            Counters.GoldSaveSecsBeforeLog = PeriodMins * 60;
            AnalEventer.LogGoldSaving(Counters.GoldSaveMinsSpent, Counters.GoldSaveThreshold);
        }
    }

    private static void OnEarned()
    {
        var threshold = GetThreshold(Modeler.Game.Gold);
        // Within a spell the threshold only rises, and raising it leaves the countdown alone.
        if (threshold <= Counters.GoldSaveThreshold)
            return;

        if (Counters.GoldSaveThreshold == 0)
        {
            Counters.GoldSaveMinsSpent = 0;
            Counters.GoldSaveSecsBeforeLog = FirstLogSecs;
            CreateTimer();
        }

        Counters.GoldSaveThreshold = threshold;
    }

    private void OnSpent()
    {
        // Zero marks that no spell is running. Even if much gold is left, the next one starts only
        // when gold is earned.
        Counters.GoldSaveThreshold = 0;
        _timers.DestroyAll();
    }

    private static int GetThreshold(int gold)
    {
        var adReward = GServices.Gold.GetReward(true);
        // With a reward of 20, 130 gold is worth 6 ads and gives 5, while 150 is worth 7 and gives
        // 7. A reward of 0 gives 0 and avoids a division by zero.
        return (adReward == 0 ? 0 : gold / adReward) switch
        {
            < 5 => 0,
            < 7 => 5,
            < 10 => 7,
            _ => 10,
        };
    }

    private static void CreateTimer() => Ecs.Create<AnalGoldSaveTimeTag>().Set<TimePassedData>();
}
