/*
 * Meets the notifier contract without keeping any state: scheduling and the permission request go
 * to the log, and the questions get fixed answers.
 */
namespace Dovik.Game.Platform;

/// <summary>For runs with nowhere to show a notification: it only logs them.</summary>
public sealed class NotifierAgentEditor : INotifierAgent
{
    public void Init()
    {
    }

    public void ScheduleNotif(string id, string text, DateTime fireTime) =>
        Log.Info($"[EDITOR-NOTIFS] notif \"{id}\" scheduled:\n{text}\nfire at {fireTime}");

    public void CancelAllNotifs()
    {
    }

    /// <summary>
    /// Nothing is ever put on show, so nothing can have appeared.
    /// </summary>
    public bool HasAppeared(string id) => false;

    public string? GetLastPressedNotifId() => null;

    /// <summary>
    /// True, so a caller that checks first has no permission left to ask for.
    /// </summary>
    public bool IsPermissionRequestDone() => true;

    public void RequestPermission() => Log.Info("[EDITOR-NOTIFS] notif permission is requested");
}
