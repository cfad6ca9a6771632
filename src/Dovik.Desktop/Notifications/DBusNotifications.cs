/*
 * Shows and closes notifications through D-Bus calls. The first TryShow opens the connection, and
 * later ones reuse it; a failure drops it, so that the next attempt connects afresh. TryShow
 * blocks its caller until the server answers or patience runs out, and keeps the returned id,
 * which CloseAll needs to withdraw the notification.
 */
using Tmds.DBus.Protocol;

namespace Dovik.Desktop;

/// <summary>The desktop's notification server, reached over the session bus.</summary>
internal sealed class DBusNotifications(string address) : IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";
    private const int ServersOwnTimeout = -1;

    /// <summary>
    /// Covers connecting and the call together, and so bounds how long the caller can be held up.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private readonly List<uint> _shownIds = [];
    private DBusConnection? _bus;

    /// <summary>False if there is no bus, no server on it, or no answer in time.</summary>
    public bool TryShow(string title, string text)
    {
        try
        {
            // Awaits on this thread resume with the next frame, and none runs while the game is minimised.
            _shownIds.Add(Task.Run(() => NotifyAsync(title, text)).WaitAsync(Patience).GetAwaiter().GetResult());
            return true;
        }
        catch (Exception e) when (e is DBusExceptionBase or TimeoutException or FormatException or ArgumentException)
        {
            Log.Info($"The desktop took no notification: {e.Message}");
            Dispose();
            return false;
        }
    }

    /// <summary>
    /// Without a connection nothing is sent, but the ids are still forgotten.
    /// </summary>
    public void CloseAll()
    {
        foreach (var id in _shownIds)
            _bus?.TrySendMessage(CloseMessage(_bus, id));
        _shownIds.Clear();
    }

    /// <summary>
    /// Clearing the field makes a second call harmless and lets NotifyAsync connect again.
    /// </summary>
    public void Dispose()
    {
        _bus?.Dispose();
        _bus = null;
    }

    private async Task<uint> NotifyAsync(string title, string text)
    {
        // The local copy stays usable if a timeout makes Dispose clear the field while this method
        // is still awaiting.
        var bus = _bus;
        if (bus is null)
        {
            // The field is set before connecting, so that Dispose also reaches a connection that
            // fails or hangs halfway.
            _bus = bus = new DBusConnection(address);
            await bus.ConnectAsync();
        }

        return await bus.CallMethodAsync(
            NotifyMessage(bus, title, text), static (reply, _) => reply.GetBodyReader().ReadUInt32());
    }

    private static MessageBuffer NotifyMessage(DBusConnection bus, string title, string text)
    {
        using var writer = bus.GetMessageWriter();
        // The signature fixes the order and types of the writes below: s, u, s, s, s, then as for
        // the buttons, a{sv} for the hints and i for the timeout.
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString("Dovik");
        writer.WriteUInt32(0); // Replaces no earlier notification.
        writer.WriteString("applications-games");
        writer.WriteString(title);
        writer.WriteString(text);
        writer.WriteArray(Array.Empty<string>()); // No buttons.
        writer.WriteDictionary(new Dictionary<string, VariantValue>()); // No hints.
        writer.WriteInt32(ServersOwnTimeout);
        return writer.CreateMessage();
    }

    private static MessageBuffer CloseMessage(DBusConnection bus, uint id)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(
            Service, ObjectPath, Service, "CloseNotification", "u", MessageFlags.NoReplyExpected);
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }
}
