namespace Dovik.Engine.Animation;

/// <summary>A rig as it is written, in JSON or in code. docs/content.md describes the format.</summary>
public sealed class RigFile
{
    /// <summary>The picture file whose groups the slots show, unless a skeleton is given another.</summary>
    public string Art { get; init; } = "";

    /// <summary>Seconds over which one animation blends into the next.</summary>
    public float Mix { get; init; }

    public required RigBone[] Bones { get; init; }

    /// <summary>From back to front.</summary>
    public required RigSlot[] Slots { get; init; }

    /// <summary>The pose of everything that no animation moves.</summary>
    public string Setup { get; init; } = "";

    /// <summary>For each thing worn or held, its slots and what they show; "{look}" stands for its picture.</summary>
    public Dictionary<string, Dictionary<string, string>> Items { get; init; } = [];

    public Dictionary<string, string> Poses { get; init; } = [];

    /// <summary>Animations that always loop beneath the tracks, such as breathing.</summary>
    public string[] Ambient { get; init; } = [];

    /// <summary>"*/name" becomes one animation for each group, with the group's own animations laid over it.</summary>
    public Dictionary<string, string[]> Groups { get; init; } = [];

    public Dictionary<string, RigFileAnimation> Animations { get; init; } = [];
}
