/*
 * Adds the time from a tagged timer entity to the total and area counters, and reports progress at
 * set points of total play time. Init creates the timer and finds the next report time from the
 * stored total. Run counts first and then compares, so a report includes the current frame.
 */
namespace Dovik.Game.Analytics;

/// <summary>Counts play time, which also drives the rate prompt, offers and tutorials.</summary>
public sealed class AnalTimeSystem : AAnalSystem
{
    private const int STEP_MINI = 60;
    private const int STEP_FULL = 300;
    private const int STEP_MINI_COUNT = 10;

    private readonly EcsFilter<TimePassedData> _timers = Filter<TimePassedData>().With<AnalTimeInGameTag>();
    private float _nextLogSecs;
    private double _totalRest;
    private double _areaRest;

    public override void Init()
    {
        if (!Counters.IsGameFirstLaunchDateSet)
        {
            Counters.IsGameFirstLaunchDateSet = true;
            Counters.GameFirstLaunchDate = Host.LocalNow;
        }

        _nextLogSecs = NextLogAfter((int)Counters.SpentSecsTotal);
        Ecs.Create<AnalTimeInGameTag>().Set<TimePassedData>();
    }

    public override void Run()
    {
        foreach (ref var timer in _timers)
        {
            Count(ref Counters.SpentSecsTotal, ref _totalRest, timer.PassedSecs);
            Count(ref Counters.SpentSecsArea, ref _areaRest, timer.PassedSecs);
            timer.PassedSecs = 0;
        }

        if (Counters.SpentSecsTotal < _nextLogSecs)
            return;

        AnalEventer.LogTimePassed(
            AnalyticsUtil.GetPassedMins(),
            Modeler.Game.Area,
            AnalyticsUtil.GetAreaProgressDiv5(GServices.Area.Progress),
            Counters.AdWatchedCountTotal,
            AnalyticsUtil.GetOffersAcceptRateDiv10());
        // Goes on from the planned time and not the actual one, so a late frame does not shift the
        // schedule.
        _nextLogSecs = NextLogAfter((int)_nextLogSecs);
    }

    private static int NextLogAfter(int secs)
    {
        // Reports come each minute up to 600 seconds and then every 300: 130 leads to 180, 540 to
        // 600, and 600 to 900.
        var step = secs < STEP_MINI * STEP_MINI_COUNT ? STEP_MINI : STEP_FULL;
        return secs + step - secs % step;
    }

    /// <summary>A float of many hours is too coarse for one frame, so what it rounds off is carried along.</summary>
    private static void Count(ref float secs, ref double rest, float passed)
    {
        // Near 300000 seconds a float moves in steps of 0.03125. A frame of 0.01 leaves it
        // unchanged with a rest of 0.01, and the next frame lifts it one step with a rest of about
        // -0.011.
        var exact = secs + rest + passed;
        // Keeps the counter from going back, for instance when the area time was just reset to 0
        // and the rest is negative.
        secs = Math.Max(secs, (float)exact);
        rest = exact - secs;
    }
}
