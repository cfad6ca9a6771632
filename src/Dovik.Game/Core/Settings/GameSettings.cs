/*
 * Hands out the on/off switches of the current build, each property reading the one BuildSwitches
 * record at the moment it is asked. Init swaps that record whole at start-up, and a Boot reset
 * puts a fresh one back.
 */
namespace Dovik.Game.Core;

/// <summary>The switches of a build. All read false until start-up has applied a preset.</summary>
public static class GameSettings
{
    private static BuildSwitches _switches = new();

    static GameSettings() => Boot.OnReset(() => _switches = new());

    public static bool IsQAOn => _switches.IsQAOn;

    public static bool IsEditor => _switches.IsEditor;

    public static bool IsLogging => _switches.IsLogging;

    public static bool IsTesterOnly => _switches.IsTesterOnly;

    public static bool IsAnalyticsOn => _switches.IsAnalyticsOn;

    public static bool IsAnalyticsDebug => _switches.IsAnalyticsDebug;

    public static bool IsAdsOn => _switches.IsAdsOn;

    /// <summary>
    /// A story that is showing counts as stories being on, even if IsStoryOn itself is not set.
    /// </summary>
    public static bool IsStoryOn => _switches.IsStoryOn || _switches.IsStoryShowing;

    public static bool IsStoryShowing => _switches.IsStoryShowing;

    public static bool IsOnDemandAssetsOn => _switches.IsOnDemandAssetsOn;

    public static bool UseABModeFromServer => _switches.UseABModeFromServer;

    public static void Init(BuildSwitches switches) => _switches = switches;
}
