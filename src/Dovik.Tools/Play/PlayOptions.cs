namespace Dovik.Tools;

/// <summary>How a headless game is set up.</summary>
public sealed record PlayOptions
{
    public int Seed { get; init; } = 1;

    public BuildSwitches Switches { get; init; } = BuildSwitches.Release;

    public Moder.EMode? Mode { get; init; }

    public string? Lang { get; init; }

    /// <summary>Whether story scenes and tutorials play, as they do for a real player.</summary>
    public bool IsGuided { get; init; }

    /// <summary>Whether to step through start-up, the privacy popup and the opening show before handing over.</summary>
    public bool SkipsToPlay { get; init; } = true;

    public float FrameSecs { get; init; } = 1f / 60;

    /// <summary>Makes the notifications' agent for each launch.</summary>
    public Func<INotifierAgent> MakeNotifierAgent { get; init; } = () => new NotifierAgentEditor();

    /// <summary>Makes the bug reports' service for each launch; without it, the local stand-in.</summary>
    public Func<IUserReportService>? MakeReportService { get; init; }

    /// <summary>Swaps parts of the host's setup.</summary>
    public Func<HostSetup, HostSetup>? AdjustHost { get; init; }

    /// <summary>Runs on each boot before the game is launched: the place to set preferences and stand-ins.</summary>
    public Action? BeforeLaunch { get; init; }
}
