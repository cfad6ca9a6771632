namespace Dovik.Game.Scenery;

/// <summary>How far a thing stands from its place in one area, and how large it is there.</summary>
public sealed record AreaScalePair(EArea Area, float X = 0, float Y = 0, float Scale = 1);
