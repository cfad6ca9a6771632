namespace Dovik.Game.Core;

/// <summary>Which features a build has. Take a preset, and vary it with <c>with</c>.</summary>
public sealed record BuildSwitches
{
    public static BuildSwitches Release { get; } = new()
    {
        IsAnalyticsOn = true,
        IsAdsOn = true,
        IsStoryOn = true,
        IsStoryShowing = true,
        IsOnDemandAssetsOn = true,
        UseABModeFromServer = true,
    };

    /// <summary>The build for testers.</summary>
    public static BuildSwitches Debug { get; } = new()
    {
        IsQAOn = true,
        IsLogging = true,
        IsTesterOnly = true,
        IsStoryOn = true,
        IsStoryShowing = true,
        IsOnDemandAssetsOn = true,
    };

    /// <summary>The build for developers.</summary>
    public static BuildSwitches Editor { get; } = new() { IsQAOn = true, IsLogging = true, IsEditor = true };

    public bool IsQAOn { get; init; }

    /// <summary>The developer tools are on.</summary>
    public bool IsEditor { get; init; }

    public bool IsLogging { get; init; }

    /// <summary>The device counts as a tester's without the server being asked.</summary>
    public bool IsTesterOnly { get; init; }

    public bool IsAnalyticsOn { get; init; }

    public bool IsAnalyticsDebug { get; init; }

    public bool IsAdsOn { get; init; }

    /// <summary>Story scenes exist and lock stuffs, whether or not they are shown.</summary>
    public bool IsStoryOn { get; init; }

    public bool IsStoryShowing { get; init; }

    public bool IsOnDemandAssetsOn { get; init; }

    public bool UseABModeFromServer { get; init; }

    /// <summary>The preset called release, debug or editor; null for any other name.</summary>
    public static BuildSwitches? FromPreset(string name) => name switch
    {
        "release" => Release,
        "debug" => Debug,
        "editor" => Editor,
        _ => null,
    };
}
