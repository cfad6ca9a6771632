namespace Dovik.Game.Economy;

/// <summary>Hold the screen. A hold counts from its start to the last time that it paid.</summary>
public sealed class TaskHoldForSecsSystem() : ATaskSystem(ETaskType.HoldForSecs)
{
    private readonly EcsFilter<TapHoldStartedEvent> _holdStartFilter = Filter<TapHoldStartedEvent>();
    private readonly EcsFilter<TapHoldIterEvent> _holdIterFilter = Filter<TapHoldIterEvent>();

    private double LastTime { get; set; }

    public override void FillNewTask(ModelTask model)
    {
        var (secs, gold) = RandomPair(Config.THoldForSecs.HoldSecsAndGoldsBases);
        model.TargProgress = secs;
        model.RewardGold = gold + OfArea(Config.THoldForSecs.RewardGoldsDeltasByArea);

        // A hold may be under way, whose start this system has not seen.
        LastTime = Time.Now;
    }

    protected override void Count(ModelTask task)
    {
        if (!_holdStartFilter.IsEmpty)
            LastTime = Time.Now;

        if (_holdIterFilter.IsEmpty)
            return;

        Advance((float)(Time.Now - LastTime));
        LastTime = Time.Now;
    }
}
