namespace Dovik.Game.Core;

/// <summary>Advances every timer. Switched off, it makes the whole game stand still.</summary>
public sealed class TimeSystem : ASystem
{
    private readonly EcsFilter<TimePassedData> _timers = Filter<TimePassedData>();

    public override void Run()
    {
        foreach (ref var timer in _timers)
            timer.PassedSecs += Time.DeltaTime;
    }
}
