/*
 * Remembers when a tap hold started and reports its length when it stops.
 */
namespace Dovik.Game.Analytics;

public sealed class AnalHoldSystem : AAnalSystem
{
    private readonly EcsFilter<TapHoldStartedEvent> _started = Filter<TapHoldStartedEvent>();
    private readonly EcsFilter<TapHoldStoppedEvent> _stopped = Filter<TapHoldStoppedEvent>();
    private double _holdStartTime;

    public override void Run()
    {
        if (!_started.IsEmpty)
            _holdStartTime = Time.Now;

        // 7.6 seconds round to 8 and are reported as 5; 4 seconds become 0 and are skipped.
        if (!_stopped.IsEmpty && SecsSinceDiv5(_holdStartTime) is var secs and > 0)
            AnalEventer.LogHoldTime(secs);
    }
}
