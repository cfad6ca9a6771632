namespace Dovik.Game.Platform;

/// <summary>
/// A spot for an invented product. Its picture, <c>art/ads/{Name}</c>, has the groups <c>before</c> (the misery),
/// <c>after</c> (the bliss) and <c>prop</c>, which bobs about in front of the bliss.
/// </summary>
public sealed record DemoSpot(string Name, Color Gloom, Color Joy)
{
    public static IReadOnlyList<DemoSpot> All { get; } =
    [
        new("toast", Color.Hex(0x6b7899), Color.Hex(0xffb23e)),
        new("sock", Color.Hex(0x5d6f8f), Color.Hex(0x3fc9b0)),
        new("rock", Color.Hex(0x75688f), Color.Hex(0xff7fb2)),
    ];

    public Sprite Picture(string group) => Sprite.Get($"ads/{Name}#{group}");

    public string Key(string part) => $"DEMO-AD_{Name.ToUpperInvariant()}_{part}";
}
