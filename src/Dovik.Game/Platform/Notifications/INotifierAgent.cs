namespace Dovik.Game.Platform;

/// <summary>The platform's way of reminding a player who is away.</summary>
public interface INotifierAgent
{
    void Init();

    void ScheduleNotif(string id, string text, DateTime fireTime);

    /// <summary>Withdraws the planned notifications and those on show, and forgets them.</summary>
    void CancelAllNotifs();

    /// <summary>Whether a notification really appeared since the last withdrawal, even in an earlier run.</summary>
    bool HasAppeared(string id);

    /// <summary>The notification whose tap opened the game, if one did.</summary>
    string? GetLastPressedNotifId();

    bool IsPermissionRequestDone();

    void RequestPermission();
}
