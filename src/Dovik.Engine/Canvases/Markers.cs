namespace Dovik.Engine.Canvases;

/// <summary>Lets the pointer reach the hit areas of the canvas on the same node.</summary>
public sealed class Raycaster : Component;

/// <summary>Catches the pointer in its node's rectangle, for the nearest handler at or above the node.</summary>
public sealed class HitArea : Component;

/// <summary>Cuts what lies below its node, pictures and hit areas alike, to the node's rectangle.</summary>
public sealed class Mask : Component;
