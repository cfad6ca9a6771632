namespace Dovik.Game.Analytics;

/// <summary>Reports taps per minute.</summary>
public sealed class AnalAPMSystem : AAnalSystem
{
    private const int PERIOD_MINS = 5;
    private const int PERIOD_SECS = PERIOD_MINS * 60;

    public override void Init()
    {
        if (Counters.ApmNextLogSecs == 0)
            Counters.ApmNextLogSecs = PERIOD_SECS;
    }

    public override void Run()
    {
        if (Pointer.WentDown)
            Counters.ApmTotalTapsCount++;

        if (Counters.SpentSecsTotal < Counters.ApmNextLogSecs)
            return;

        AnalEventer.LogApm(Counters.ApmTotalTapsCount / PERIOD_MINS / 5 * 5);
        Counters.ApmTotalTapsCount = 0;
        Counters.ApmNextLogSecs += PERIOD_SECS;
    }
}
