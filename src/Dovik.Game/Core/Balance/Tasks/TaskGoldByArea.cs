namespace Dovik.Game.Core;

/// <summary>A one-step task that pays gold.</summary>
public sealed class TaskGoldByArea
{
    public required int[] RewardsGoldByArea { get; set; }
}
