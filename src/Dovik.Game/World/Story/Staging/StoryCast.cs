namespace Dovik.Game.Scenery;

/// <summary>Who and what can appear in a scene, and where.</summary>
public static class StoryCast
{
    /// <summary>Dovik's key. He is always on the stage, in the left side's slot 0.</summary>
    public const string Hero = "qel";

    public const string Narrator = "no";

    public static IReadOnlyList<(string Name, float Scale)> Persons { get; } =
        [("gran", 0.94f), ("mika", 1), ("rex", 1), ("boris", 1), ("vera", 1), ("pip", 0.82f)];

    public static IReadOnlyList<string> Props { get; } =
    [
        "pie", "parcel", "tripod", "microphone", "contract", "trophy",
        "suitcase", "letter", "ticket", "cake", "laptop", "statuette",
    ];

    /// <summary>The person rig's items, which flags count from 1.</summary>
    public static IReadOnlyList<string> Clothes { get; } = ["scarf", "lei", "bow-tie"];

    /// <summary>The x of each place on the stage. The right side's slot 0 is kept for the phone.</summary>
    public static IReadOnlyDictionary<(bool IsRight, int Slot), float> Places { get; } =
        new Dictionary<(bool, int), float> { [(false, 1)] = 688, [(true, 1)] = 855, [(true, 2)] = 948 };
}
