namespace Dovik.Game.Core;

/// <summary>The flags raised at one step of a scene.</summary>
public sealed class FlagsOnPunches
{
    public string[] Flags { get; set; } = [];
}
