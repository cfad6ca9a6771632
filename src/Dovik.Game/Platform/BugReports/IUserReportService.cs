namespace Dovik.Game.Platform;

/// <summary>The service that takes bug reports. Its callbacks come on the frame thread.</summary>
public interface IUserReportService
{
    /// <summary>Where reports go, in words for the player.</summary>
    string Destination { get; }

    /// <summary>Whether an exception that ends the process is reported by the service itself.</summary>
    bool CapturesCrashes { set; }

    void LogError(string message, string stack);

    /// <summary>Starts a report that holds the device's metadata and the errors logged so far.</summary>
    UserReport CreateReport();

    /// <summary>Progress is that of upload and download, from 0 to 1; the last callback tells of success.</summary>
    void Send(UserReport report, Action<float, float> cbProgress, Action<bool> cbDone);

    /// <summary>Delivers the callbacks that are due.</summary>
    void Update();
}
