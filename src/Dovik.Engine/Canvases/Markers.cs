namespace Dovik.Engine.Canvases;

/// <summary>Lets the pointer reach the hit areas of the canvas on the same node.</summary>
public sealed class Raycaster : Component;

/// <summary>Stops the pointer within its node's rectangle. What it catches goes to the nearest handler at or above it.</summary>
public sealed class HitArea : Component
{
    /// <summary>How far the area reaches beyond the rectangle, to make a small thing easy to hit.</summary>
    public float Margin { get; init; }
}

/// <summary>Cuts what lies below its node, pictures and hit areas alike, to the node's rectangle.</summary>
public sealed class Mask : Component;
