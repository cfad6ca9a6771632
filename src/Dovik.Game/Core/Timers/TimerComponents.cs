namespace Dovik.Game.Core;

/// <summary>A timer: it gains the frame time in every run, and its owner takes off what it has used.</summary>
public record struct TimePassedData(float PassedSecs);

/// <summary>Marks a timer that also advances by the time spent away from the game.</summary>
public record struct TimeOfflineSkippableTag;
