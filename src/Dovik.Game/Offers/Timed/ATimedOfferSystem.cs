namespace Dovik.Game.Offers;

/// <summary>A system that counts saved seconds down, by game time and by the time spent away.</summary>
public abstract class ATimedOfferSystem<TTimeTag> : ASystem
    where TTimeTag : struct
{
    // A float that counts a day is too coarse to lose a single frame's time, but loses half a second exactly.
    private const float StepSecs = 0.5f;

    private readonly EcsFilter<TimePassedData> _timeFilter = Filter<TimePassedData>().With<TTimeTag>();

    private bool _isAbsenceDropped;

    protected static ModelGame Game => Modeler.Game;

    protected static void StartTimer() => Ecs.Create<TimePassedData>().Set<TimeOfflineSkippableTag>().Set<TTimeTag>();

    /// <summary>The time that has passed since it was last taken. In most runs this is 0.</summary>
    protected float TakePassedSecs()
    {
        ref var timer = ref _timeFilter.First;
        if (!_isAbsenceDropped)
            return timer.TakePeriods(StepSecs) * StepSecs;

        // The absence's last stretch comes in the run that finds nothing of it left, so that run's time goes too.
        timer.PassedSecs = 0;
        _isAbsenceDropped = Game.Absence.SecsToSkipLeft > 0;
        return 0;
    }

    /// <summary>Lets the timer pass over the rest of the absence that is being played through.</summary>
    protected void DropRestOfAbsence() => _isAbsenceDropped = Game.Absence.SecsToSkipLeft > 0;
}
