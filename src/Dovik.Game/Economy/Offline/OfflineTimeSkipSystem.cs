namespace Dovik.Game.Economy;

/// <summary>
/// Plays an absence through, one stretch of steady income in each run, so that boosts and supplies end on time.
/// </summary>
public sealed class OfflineTimeSkipSystem : ASystem, IPaysOnQuit
{
    private readonly EcsFilter<OfflineTimeSkipCmd> _skipCmdFilter = Filter<OfflineTimeSkipCmd>();
    private readonly EcsFilter<TimePassedData> _timesFilter = Filter<TimePassedData>().With<TimeOfflineSkippableTag>();

    private static ModelAbsence Absence => Modeler.Game.Absence;

    public override void Run()
    {
        TakeCommands();

        // A story scene stops the timers, so the absence waits for its end.
        if (Absence.SecsToSkipLeft > 0 && EcsUtil.AreSystemsOn)
            Step();
    }

    public void PayOnQuit()
    {
        TakeCommands();
        while (Absence.SecsToSkipLeft > 0)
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
            Absence.SecsToSkipLeft += MathF.Max(0, cmd.SecsToSkip);

        _skipCmdFilter.DestroyAll();
    }

    private void Step()
    {
        var step = PlayStretch();
        Absence.SkippedSecs += step;
        Absence.SecsToSkipLeft -= step;
        if (Absence.SecsToSkipLeft > 0)
            return;

        Ecs.Create(new OfflineRewardCmd((float)Absence.SkippedSecs, Absence.SkippedMoney));
        Absence.SecsToSkipLeft = 0;
        Absence.SkippedSecs = 0;
        Absence.SkippedMoney = 0;
    }

    /// <summary>Earns and moves the timers up to the next change of income, and returns how long that took.</summary>
    private double PlayStretch()
    {
        var stages = Consts.OFFLINE.IncomeSecsAndMultsByArea[Modeler.Game.Area];
        var stage = Array.FindIndex(stages.Arr0, end => end > Absence.SkippedSecs);

        // After the last stage nothing is earned and nothing moves.
        if (stage < 0)
            return Absence.SecsToSkipLeft;

        var step = Math.Min(Absence.SecsToSkipLeft, stages.Arr0[stage] - Absence.SkippedSecs);
        if (GServices.Boosts.IsAnyBoostActive())
            step = Math.Min(step, GServices.Boosts.GetSecsToNextBoostEnd());

        if (GServices.Supplies.IsAnySupplyActive())
            step = Math.Min(step, GServices.Supplies.GetSecsToNextSupplyEnd());

        Absence.SkippedMoney += GServices.Income.PassiveFull * (float)step * stages.Arr1[stage];
        foreach (ref var timer in _timesFilter)
            timer.PassedSecs += (float)step;

        return step;
    }
}
