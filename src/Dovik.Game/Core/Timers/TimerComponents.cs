namespace Dovik.Game.Core;

/// <summary>A timer: it gains the frame time in every run, and its owner takes off what it has used.</summary>
public record struct TimePassedData(float PassedSecs)
{
    /// <summary>Takes off every whole period that has passed, and returns their number.</summary>
    public int TakePeriods(float periodSecs)
    {
        var periods = (int)(PassedSecs / periodSecs);
        PassedSecs -= periods * periodSecs;
        return periods;
    }
}

/// <summary>Marks a timer that also advances by the time spent away from the game.</summary>
public record struct TimeOfflineSkippableTag;
