using Tmds.DBus.Protocol;

namespace Dovik.Desktop;

/// <summary>Shows a notification on the desktop; where nothing takes it, the window asks for attention.</summary>
internal sealed class NotificationDisplay(GameWindow window) : INotificationDisplay, IDisposable
{
    private readonly DBusNotifications? _server = DBusAddress.Session is { } address ? new(address) : null;

    public bool TryShow(string text) => _server?.TryShow("Dovik", text) == true || window.AskForAttention(true);

    public void WithdrawAll()
    {
        _server?.CloseAll();
        window.AskForAttention(false);
    }

    public void Dispose() => _server?.Dispose();
}
