namespace Dovik.Engine.Animation;

/// <summary>A skeleton's place for one picture.</summary>
public sealed class Slot(RigSlot setup)
{
    /// <summary>What the slot shows whenever no playing animation says otherwise.</summary>
    public string? Attachment { get; set; } = setup.Shows;
}
