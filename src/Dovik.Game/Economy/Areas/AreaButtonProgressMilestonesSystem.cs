/*
 * Compares the progress with a threshold whenever money changes, and asks the area button for a
 * milestone once it is reached. The button holds the request until its own OnMoneyChanged can play
 * it.
 */
namespace Dovik.Game.Economy;

/// <summary>Has the area button announce every fifth of the way to the next area.</summary>
public sealed class AreaButtonProgressMilestonesSystem : ASystem
{
    private const float PROGRESS_STEP = 0.2f;

    private readonly EcsFilter<MoneyChangedEvent> _monChangedFilter = Filter<MoneyChangedEvent>();
    private readonly EcsFilter<AreaChangedEvent> _areaChangedFilter = Filter<AreaChangedEvent>();
    private float _nextProgress;

    public override void Run()
    {
        // Zero lets the first money change in the new area pass the threshold test, whatever the
        // progress.
        if (!_areaChangedFilter.IsEmpty)
            _nextProgress = 0;

        var progress = GServices.Area.Progress;
        if (_monChangedFilter.IsEmpty || progress >= 1 || progress < _nextProgress)
            return;

        // The next threshold comes from the progress reached, not from the old threshold, so a
        // leap over several steps makes one request.
        _nextProgress = progress.CeilWithStep(PROGRESS_STEP, PROGRESS_STEP);
        UIRoot.Main.TopPanel.AreaButton.RequestProgressMilestone();
    }
}
