namespace Dovik.Game.Core;

/// <summary>
/// While the computer refuses the game's files, writes again what it refused: soon after the refusal, as a program lets
/// go of a file within moments, then further apart while it lasts, up to a minute. The notice goes soon after the
/// cause does, and a cause that lasts, such as a full disk, is not hammered.
/// </summary>
public sealed class SavesRetrySystem : ARunByTimerSystem
{
    private const float FirstDelay = 3;
    private const float LongestDelay = 60;

    private float _delay = FirstDelay;

    protected override float TimerDelay => _delay;

    public override void Run()
    {
        if (Modeler.IsSaveRefused || Prefs.IsFlushRefused)
        {
            base.Run();
            return;
        }

        // Each refusal is met again soon.
        Timer = 0;
        _delay = FirstDelay;
    }

    protected override void RunByTimer()
    {
        if (Modeler.IsSaveRefused)
            Modeler.SaveAll(toBackup: true);
        if (Prefs.IsFlushRefused)
            Prefs.Flush();
        _delay = Math.Min(_delay * 2, LongestDelay);
    }
}
