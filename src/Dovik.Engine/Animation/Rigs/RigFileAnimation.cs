namespace Dovik.Engine.Animation;

public sealed class RigFileAnimation
{
    /// <summary>Animations that repeat beneath this one; a later one wins where two move the same thing.</summary>
    public string[] With { get; init; } = [];

    /// <summary>Replaces the rig's blend time on the way into this animation.</summary>
    public float? Mix { get; init; }

    /// <summary>Poses by time in seconds: "0.4", a held "0.4-1.2", or several of these with spaces between.</summary>
    public Dictionary<string, string> Keys { get; init; } = [];
}
