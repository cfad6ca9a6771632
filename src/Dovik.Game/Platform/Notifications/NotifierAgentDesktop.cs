namespace Dovik.Game.Platform;

/// <summary>
/// A desktop keeps no schedule for us, so this agent keeps its own. No frame runs while the game is minimised:
/// the window's loop calls <see cref="ShowDue"/> meanwhile. What is still planned at exit never appears.
/// </summary>
public sealed class NotifierAgentDesktop(INotificationDisplay display) : INotifierAgent
{
    private const string AppearedKey = "notifs_appeared";

    private readonly List<(string Id, string Text, DateTime FireTime)> _planned = [];
    private readonly List<string> _appeared = [];

    public void Init() =>
        _appeared.AddRange(Prefs.GetString(AppearedKey, "").Split(' ', StringSplitOptions.RemoveEmptyEntries));

    public void ScheduleNotif(string id, string text, DateTime fireTime) => _planned.Add((id, text, fireTime));

    public void ShowDue()
    {
        while (_planned.FindIndex(static notif => notif.FireTime <= Host.LocalNow) is var index and >= 0)
        {
            var (id, text, _) = _planned[index];
            _planned.RemoveAt(index);
            if (!display.TryShow(text))
                continue;

            // Quitting writes the preferences; a game that is killed meanwhile only loses a report.
            _appeared.Add(id);
            Prefs.SetString(AppearedKey, string.Join(' ', _appeared));
        }
    }

    public void CancelAllNotifs()
    {
        _planned.Clear();
        display.WithdrawAll();
        _appeared.Clear();
        Prefs.DeleteKey(AppearedKey);
    }

    public bool HasAppeared(string id) => _appeared.Contains(id);

    /// <summary>Always null: a desktop notification cannot start the game.</summary>
    public string? GetLastPressedNotifId() => null;

    public bool IsPermissionRequestDone() => true;

    public void RequestPermission()
    {
    }
}
