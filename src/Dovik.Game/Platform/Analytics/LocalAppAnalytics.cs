namespace Dovik.Game.Platform;

/// <summary>Stands in for the app-analytics service by writing down every call.</summary>
public sealed class LocalAppAnalytics(Journal journal) : IAppAnalytics
{
    /// <summary>What the dependency check answers; set it to try a service that will not start.</summary>
    public IAppAnalytics.EStatus Status { get; init; }

    public void CheckDependencies(Action<IAppAnalytics.EStatus> cbStatus) => cbStatus(Status);

    public void SetCollection(bool analytics, bool crashReports) =>
        journal.Write("collection", new { analytics, crashReports });

    public void LogEvent(string name, EventParams? parameters) => journal.Write("event", new { name, parameters });
}
