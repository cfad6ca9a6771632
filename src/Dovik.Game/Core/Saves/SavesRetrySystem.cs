namespace Dovik.Game.Core;

/// <summary>
/// While the computer refuses the game's files, saves again every few seconds, so that the player's progress is kept
/// and the notice goes soon after the cause does: a program lets go of a file within moments, a disk is soon cleared.
/// </summary>
public sealed class SavesRetrySystem : ARunByTimerSystem
{
    protected override float TimerDelay => 3;

    protected override void RunByTimer()
    {
        if (StoreTrouble.Current is null)
            return;

        Modeler.SaveAll(toBackup: true);
        Prefs.Flush();
    }
}
