namespace Dovik.Engine.Animation;

/// <summary>A place on a bone for one picture: a group of the rig's own art, or any "file#group".</summary>
public sealed record RigSlot(string Name, string Bone, string? Shows = null);
