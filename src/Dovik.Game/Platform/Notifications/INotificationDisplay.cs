namespace Dovik.Game.Platform;

/// <summary>The place on the desktop where a notification appears.</summary>
public interface INotificationDisplay
{
    /// <summary>False if nothing could be put before the player.</summary>
    bool TryShow(string text);

    void WithdrawAll();
}
