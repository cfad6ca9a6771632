namespace Dovik.Engine.Animation;

/// <summary>A joint at (X, Y) of the drawing. One that runs Lag seconds late seems to trail its parent.</summary>
public sealed record RigBone(string Name, float X, float Y, string? Parent = null, float Lag = 0);
