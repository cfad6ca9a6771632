namespace Dovik.Game.Core;

/// <summary>A system that acts every few seconds. It counts frame time, so a story scene does not stop it.</summary>
public abstract class ARunByTimerSystem : ASystem
{
    protected abstract float TimerDelay { get; }

    /// <summary>The seconds counted since the last action.</summary>
    protected float Timer { get; set; }

    public override void Run()
    {
        Timer += Time.DeltaTime;
        if (Timer <= TimerDelay)
            return;

        RunByTimer();
        Timer = 0;
    }

    protected abstract void RunByTimer();
}
