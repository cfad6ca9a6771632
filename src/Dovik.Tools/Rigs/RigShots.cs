/*
 * Draws posed rigs on contact sheets without launching a game. Strips samples the animations whose
 * names match and spreads them over sheets of eight columns and up to six rows, while Wardrobe
 * sets fixed poses against tiers. Both open a HeadlessHost first, because each pose is staged in
 * the current scene, shot and then destroyed. The host's errors are looked at last, so the sheets
 * are already saved when a run is reported as failed.
 */
namespace Dovik.Tools;

/// <summary>Pictures of the rigs in motion and of the wardrobe, for whoever draws or animates them.</summary>
internal static class RigShots
{
    private const int Tiers = 3;
    private const int FramesInStrip = 8;
    private const int StripsOnSheet = 6;
    private const string FirstArea = "district";

    private static readonly Rect DovikView = new(10, 960, 820, 760);

    /// <summary>Moments that between them bend every joint of an outfit.</summary>
    private static readonly (string Animation, float Time)[] Fittings =
    [
        ("FREE/idle", 2), ("FREE/hello", 0.85f), ("NAR/THINKING", 0), ("FREE/react_house", 1.15f), ("NAR/SAD", 0),
    ];

    /// <summary>
    /// Tiers count from 0, so the default of Tiers - 1 is 2, the highest that the wardrobe shows.
    /// </summary>
    public static int Strips(Arguments arguments) => Strips(
        arguments.Word(0, "DIR"),
        arguments.Option("rig") ?? "dovik",
        arguments.Option("area") ?? FirstArea,
        arguments.Number("tier", Tiers - 1),
        arguments.Option("only") ?? "");

    /// <summary>The strips of all of Dovik's animations, as a set of shots.</summary>
    public static void Shoot(Studio studio)
    {
        // Shoot returns nothing, so a failing code has to become an exception or it would be lost.
        if (Strips(studio.Folder, "dovik", FirstArea, Tiers - 1, only: "") != 0)
            throw new InvalidOperationException("Drawing the strips failed");
    }

    private static int Strips(string folder, string name, string area, int tier, string only)
    {
        var chosen = Rig.Get(name).Animations.Where(animation => animation.Name.Contains(only)).ToArray();
        if (chosen.Length == 0)
            throw new UsageException("no animation has that in its name");

        using var host = new HeadlessHost();
        // The moments of all chosen animations form one run. A moving one fills eight cells but a
        // still pose only one, so strips that follow a still pose can start in the middle of a
        // row.
        var shots = chosen.SelectMany(animation => Moments(animation).Select(time => (animation.Name, time)));
        foreach (var (index, page) in shots.Chunk(FramesInStrip * StripsOnSheet).Index())
        {
            var view = ViewOf(name);
            // Rounds up, so that a last, partly filled page has no empty rows: 8 shots need 1 row,
            // 9 need 2 and a full page of 48 needs 6.
            var rows = (page.Length - 1) / FramesInStrip + 1;
            // The scale follows from the view's width, so cells come out about 240 pixels wide for
            // any rig.
            using var sheet = new ContactSheet(view, 240 / view.Width, FramesInStrip, rows);
            foreach (var (cell, (animation, time)) in page.Index())
            {
                var skeleton = Stage(name, area, tier, animation, time);
                sheet.Shoot(cell % FramesInStrip, cell / FramesInStrip, $"{animation} {time:0.00}");
                // A skeleton left in the scene would be drawn into the following cells too.
                skeleton.Node.Destroy();
            }

            sheet.Save(folder, $"{name}-{index + 1:00}");
        }

        return Report(host);
    }

    public static int Wardrobe(Arguments arguments)
    {
        var area = arguments.Option("area") ?? FirstArea;
        using var host = new HeadlessHost();
        // At half scale the view of 820 by 760 gives cells of 410 by 380, one column for each
        // fitting and one row for each tier.
        using var sheet = new ContactSheet(DovikView, 0.5f, Fittings.Length, Tiers);
        for (var tier = 0; tier < Tiers; tier++)
        {
            foreach (var (column, (animation, time)) in Fittings.Index())
            {
                var skeleton = Stage("dovik", area, tier, animation, time);
                sheet.Shoot(column, tier, $"t{tier}");
                skeleton.Node.Destroy();
            }
        }

        sheet.Save(arguments.Word(0, "DIR"), $"wardrobe-{area}");
        return Report(host);
    }

    /// <summary>A strip for an animation, and a single frame for a still pose.</summary>
    private static IEnumerable<float> Moments(RigAnimation animation) =>
        Enumerable.Range(1, animation.Duration > 0 ? FramesInStrip : 1)
            .Select(frame => animation.Duration * frame / FramesInStrip);

    /// <summary>
    /// The two named rigs have fixed windows on the stage. Any other rig is framed from the origin,
    /// at the size of its art.
    /// </summary>
    private static Rect ViewOf(string rig) => rig switch
    {
        "dovik" => DovikView,
        "sidekick" => new Rect(720, 1330, 360, 380),
        _ => new Rect(Vector2.Zero, Sprite.Get(Rig.Get(rig).Art).Bounds.Size),
    };

    private static Skeleton Stage(string rig, string area, int tier, string animation, float time)
    {
        var skeleton = Dress(rig, area, tier);
        Scene.Current.Root.Add(skeleton.Fill().Having(new Canvas(layer: 0)));
        // With no mixing time the pose is not blended with another, so the single Advance below
        // lands on the sampled moment.
        skeleton.Tracks.Set(0, animation).MixDuration = 0;
        skeleton.Advance(time);
        return skeleton;
    }

    private static Skeleton Dress(string name, string area, int tier)
    {
        var rig = Rig.Get(name);
        var (skeleton, items) = name switch
        {
            "dovik" => (new Skeleton(rig), ["clothes", "hair", "watch", "cam"]),
            "sidekick" => (new Skeleton(rig, $"world/{area}/sidekick"), ["mic", "puff-out", "puff-in"]),
            _ => (new Skeleton(rig), Array.Empty<string>()),
        };
        // Stuff that is locked by default is left off only at tier 0 of the first area. From tier
        // 1, or in any other area, every listed item is worn.
        var owned = items.Where(item => area != FirstArea || tier > 0 || !StartsLocked(item));
        // The look's name is built from area, item and tier: the cam at tier 2 of the district is
        // world/district/cam#t2. One item may fill several slots.
        foreach (var (slot, attachment) in owned.SelectMany(item => rig.GetItem(item, $"world/{area}/{item}#t{tier}")))
            skeleton.SetAttachment(slot, attachment);
        return skeleton;
    }

    /// <summary>
    /// An item whose name is not a stuff id cannot be locked, so it is kept.
    /// </summary>
    private static bool StartsLocked(string item) =>
        Enum.TryParse<EStuffId>(item, ignoreCase: true, out var stuff) && StuffsService.IsStuffDefaultLocked(stuff);

    private static int Report(HeadlessHost host)
    {
        // A repeated message is printed once, but any error at all makes the result 1.
        foreach (var error in host.Errors.Select(error => error.Message).Distinct())
            Console.Error.WriteLine(error);
        return host.Errors.Count == 0 ? 0 : 1;
    }
}
