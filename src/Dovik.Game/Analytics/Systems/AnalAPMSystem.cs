/*
 * Counts taps every frame and, after each 300 seconds of play time, reports the average and starts
 * a new count.
 */
namespace Dovik.Game.Analytics;

/// <summary>Reports taps per minute.</summary>
public sealed class AnalAPMSystem : AAnalSystem
{
    private const int PeriodMins = 5;
    private const int PeriodSecs = PeriodMins * 60;

    public override void Init()
    {
        // Zero means no report was ever scheduled; a stored schedule is kept.
        if (Counters.ApmNextLogSecs == 0)
            Counters.ApmNextLogSecs = PeriodSecs;
    }

    public override void Run()
    {
        if (Pointer.WentDown)
            Counters.ApmTotalTapsCount++;

        if (Counters.SpentSecsTotal < Counters.ApmNextLogSecs)
            return;

        // Whole-number division rounds down: 137 taps give 27 a minute, reported as 25.
        AnalEventer.LogApm(Counters.ApmTotalTapsCount / PeriodMins / 5 * 5);
        Counters.ApmTotalTapsCount = 0;
        Counters.ApmNextLogSecs += PeriodSecs;
    }
}
