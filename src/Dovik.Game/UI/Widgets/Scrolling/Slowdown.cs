namespace Dovik.Game.UI;

/// <summary>How a move eases off once it is within <paramref name="MaxDelta"/> of its goal.</summary>
public readonly record struct Slowdown(float MaxDelta, float K, float Min)
{
    /// <summary>The share of the full speed at this distance from the goal.</summary>
    public float At(float distance) => distance > MaxDelta ? 1 : Math.Max(Min, distance / MaxDelta * K);
}
