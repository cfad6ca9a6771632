namespace Dovik.Game.Core;

/// <summary>An area's seconds per level: the base, plus the offset and a power of the level at each step.</summary>
public sealed class AreaConsts
{
    public required float SecsBase { get; set; }
    public required float SecsK { get; set; }
    public required float SecsOffset { get; set; }
}
