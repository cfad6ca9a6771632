namespace Dovik.Game.Core;

/// <summary>A task to earn or spend some minutes of passive income.</summary>
public sealed class TaskPassiveMins
{
    public required float[] TargetPassiveMinsOptions { get; set; }
    public required float RewardMoneyK { get; set; }
}
