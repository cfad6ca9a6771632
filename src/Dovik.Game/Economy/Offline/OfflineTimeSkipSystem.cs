namespace Dovik.Game.Economy;

/// <summary>
/// Plays an absence through, one stretch of steady income in each run, so that boosts and supplies end on time.
/// </summary>
public sealed class OfflineTimeSkipSystem : ASystem, IPaysOnQuit
{
    private readonly EcsFilter<OfflineTimeSkipCmd> _skipCmdFilter = Filter<OfflineTimeSkipCmd>();
    private readonly EcsFilter<TimePassedData> _timesFilter = Filter<TimePassedData>().With<TimeOfflineSkippableTag>();

    // Doubles, since a float of some days would swallow the last split second of a boost.
    private double _secsToSkipLeft;
    private double _skippedSecs;
    private float _moneyTotalDelta;

    public override void Run()
    {
        TakeCommands();

        // A story scene stops the timers, so the absence waits for its end.
        if (_secsToSkipLeft > 0 && EcsUtil.AreSystemsOn)
            Step();
    }

    public void PayOnQuit()
    {
        TakeCommands();
        while (_secsToSkipLeft > 0)
        {
            Step();
            EcsUtil.RunSystem<SuppliesActivationSystem>();
            EcsUtil.RunSystem<BoostsSystem>();
        }
    }

    private void TakeCommands()
    {
        // A clock that was set back is no debt.
        foreach (var cmd in _skipCmdFilter)
            _secsToSkipLeft += MathF.Max(0, cmd.SecsToSkip);

        _skipCmdFilter.DestroyAll();
    }

    private void Step()
    {
        var step = PlayStretch();
        _skippedSecs += step;
        _secsToSkipLeft -= step;
        if (_secsToSkipLeft > 0)
            return;

        Ecs.Create(new OfflineRewardCmd((float)_skippedSecs, _moneyTotalDelta));
        _secsToSkipLeft = 0;
        _skippedSecs = 0;
        _moneyTotalDelta = 0;
    }

    /// <summary>Earns and moves the timers up to the next change of income, and returns how long that took.</summary>
    private double PlayStretch()
    {
        var stages = Consts.OFFLINE.IncomeSecsAndMultsByArea[Modeler.Game.Area];
        var stage = Array.FindIndex(stages.Arr0, end => end > _skippedSecs);

        // After the last stage nothing is earned and nothing moves.
        if (stage < 0)
            return _secsToSkipLeft;

        var step = Math.Min(_secsToSkipLeft, stages.Arr0[stage] - _skippedSecs);
        if (GServices.Boosts.IsAnyBoostActive())
            step = Math.Min(step, GServices.Boosts.GetSecsToNextBoostEnd());

        if (GServices.Supplies.IsAnySupplyActive())
            step = Math.Min(step, GServices.Supplies.GetSecsToNextSupplyEnd());

        _moneyTotalDelta += GServices.Income.PassiveFull * (float)step * stages.Arr1[stage];
        foreach (ref var timer in _timesFilter)
            timer.PassedSecs += (float)step;

        return step;
    }
}
