/*
 * Keeps the current setup in one static field that the other properties read through, so they
 * throw while none is set.
 */
namespace Dovik.Engine.Hosting;

/// <summary>The running game's only view of the world outside it.</summary>
public static class Host
{
    private static HostSetup? _setup;

    public static HostSetup Setup
    {
        get => _setup ?? throw new InvalidOperationException("No scene is running");
        internal set => _setup = value;
    }

    public static DateTime UtcNow => Setup.Clock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// Uses the clock's own time zone; the result's Kind is Unspecified.
    /// </summary>
    public static DateTime LocalNow => Setup.Clock.GetLocalNow().DateTime;

    public static string DataDir => Setup.DataDir;

    public static IDevice Device => Setup.Device;

    public static IWebTransport Web => Setup.Web;
}
