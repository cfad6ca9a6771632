/*
 * Turns the events of TapHoldSystem into calls on the bar, the world and the sound. It keeps no
 * state of its own, and handles the start first and the stop last, so that a hold which starts and
 * pays in one run is shown in that order.
 */
namespace Dovik.Game.Economy;

/// <summary>Shows a hold: on the meter, in the world and in sound.</summary>
public sealed class TapHoldUISystem : ASystem
{
    private readonly EcsFilter<TapHoldStartedEvent> _startedFilter = Filter<TapHoldStartedEvent>();
    private readonly EcsFilter<TapHoldIterEvent> _iterFilter = Filter<TapHoldIterEvent>();
    private readonly EcsFilter<TapHoldRestoreEvent> _restoreFilter = Filter<TapHoldRestoreEvent>();
    private readonly EcsFilter<TapHoldStoppedEvent> _stoppedFilter = Filter<TapHoldStoppedEvent>();

    public override void Run()
    {
        var bar = UIRoot.Main.TopPanel.TapHoldBar;
        if (!_startedFilter.IsEmpty)
        {
            bar.OnHoldStart();
            World.TapHold.OnHoldStart();
            Audios.Instance.TapHold.OnHoldStarted();
        }

        foreach (var iteration in _iterFilter)
            bar.OnHoldIter(iteration.HoldRatio);
        // Restoring moves the bar through the same call as paying, with a ratio that falls.
        foreach (var restore in _restoreFilter)
            bar.OnHoldIter(restore.HoldRatio);

        if (!_stoppedFilter.IsEmpty)
        {
            bar.OnHoldStop();
            World.TapHold.OnHoldStop();
            Audios.Instance.TapHold.OnHoldStopped();
        }
    }
}
