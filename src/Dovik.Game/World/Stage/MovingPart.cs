/*
 * Reads the moving groups out of an SVG picture and builds a small skeleton that animates one of
 * them. Find looks up the part for a tier, reading the whole file on the first request and keeping
 * the result for later ones. The cache can be used from several threads, which
 * StageBuilder.ReadAhead needs. MakeSkeleton then turns the found part into a rig in which the
 * rest of the look stays still.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Dovik.Game.Scenery;

/// <summary>A piece of a look that moves by itself, such as smoke or a pinwheel: the group "t1-spin" of "t1".</summary>
public sealed record MovingPart(string File, string Look, string Motion, Vector2 Pivot)
{
    public const string Animation = "move";

    private static readonly ConcurrentDictionary<string, MovingPart[]> ByFile = new();

    /// <summary>
    /// Each motion ends in the pose it starts from, a full turn of 360 counting as none, so it can
    /// repeat without a jump. The names here are also the ones accepted in group ids.
    /// </summary>
    private static readonly Dictionary<string, Dictionary<string, string>> Motions = new()
    {
        ["spin"] = new() { ["3"] = "part.turn=360 ~linear" },
        ["bob"] = new() { ["1.3"] = "part.y=-9 part.scale=1.04", ["2.6"] = "part.y=0 part.scale=1" },
        ["sway"] = new()
        {
            ["0.6"] = "part.turn=7",
            ["1.5"] = "part.turn=-6",
            ["2.4"] = "part.turn=4",
            ["3.2"] = "part.turn=-2",
            ["4"] = "part.turn=0",
        },
    };

    /// <summary>What sways is pushed by a gust now and then; the others never stop.</summary>
    public bool HasPauses => Motion == "sway";

    public static bool IsMotion(string name) => Motions.ContainsKey(name);

    public static MovingPart? Find(string file, int tier) =>
        Array.Find(ByFile.GetOrAdd(file, ReadAll), part => part.Look == $"t{tier}");

    /// <summary>The whole look, with this part on a bone of its own.</summary>
    public Skeleton MakeSkeleton() => new(new Rig(new RigFile
    {
        Art = File,
        Bones = [new("root", 0, 0), new("part", Pivot.X, Pivot.Y, "root")],
        Slots = [new("look", "root", Look), new("part", "part", $"{Look}-{Motion}")],
        Animations = { [Animation] = new RigFileAnimation { Keys = Motions[Motion] } },
        Ambient = HasPauses ? [] : [Animation],
    }));

    private static MovingPart[] ReadAll(string file)
    {
        var parts = new List<MovingPart>();
        foreach (var group in SvgArt.Groups(file))
        {
            var id = (string?)group.Attribute("id");
            // The id must have exactly two pieces: "t1-spin" is taken, while "t1-left-spin", an
            // unknown motion or a missing id is passed over.
            if (id?.Split('-') is not [var look, var motion] || !IsMotion(motion))
                continue;

            // A bad pivot stops the reading of the whole file, even if another tier was asked for.
            // Two spaces between the numbers also count as bad, since they split into three
            // pieces.
            if (((string?)group.Attribute("data-pivot"))?.Split(' ') is not [var x, var y]
                || !float.TryParse(x, CultureInfo.InvariantCulture, out var pivotX)
                || !float.TryParse(y, CultureInfo.InvariantCulture, out var pivotY))
            {
                throw new ContentException($"art/{file}.svg", id, "a moving part needs data-pivot=\"x y\"");
            }

            parts.Add(new MovingPart(file, look, motion, new Vector2(pivotX, pivotY)));
        }

        return [.. parts];
    }
}
