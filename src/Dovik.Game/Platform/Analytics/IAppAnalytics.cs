namespace Dovik.Game.Platform;

/// <summary>The service that collects milestones and crashes.</summary>
public interface IAppAnalytics
{
    enum EStatus
    {
        Available,
        Unavailable,
    }

    /// <summary>The answer may come later, and on any thread.</summary>
    void CheckDependencies(Action<EStatus> cbStatus);

    void SetCollection(bool analytics, bool crashReports);

    void LogEvent(string name, EventParams? parameters);
}
