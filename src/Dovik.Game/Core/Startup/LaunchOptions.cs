namespace Dovik.Game.Core;

/// <summary>What the program was started with.</summary>
public sealed record LaunchOptions
{
    public BuildSwitches Switches { get; init; } = BuildSwitches.Release;

    /// <summary>The language to speak, whatever the device's is.</summary>
    public string? Lang { get; init; }

    /// <summary>The mode for a first launch, whatever the server says.</summary>
    public Moder.EMode? Mode { get; init; }

    public INotifierAgent NotifierAgent { get; init; } = new NotifierAgentEditor();

    /// <summary>Where bug reports go; by default the local stand-in, which keeps them in the data folder.</summary>
    public IUserReportService? ReportService { get; init; }
}
