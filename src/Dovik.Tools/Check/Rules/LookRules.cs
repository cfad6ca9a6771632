/*
 * Compares the line drawings of pictures that must differ: the looks of each stuff in the world,
 * and each area picture across the areas. CheckDistinct builds a LineDrawing for each picture and
 * sets it against those before it in the same call, so pictures of different stuffs are never
 * compared.
 */
namespace Dovik.Tools;

/// <summary>Every look that can show, and every area, has a picture of its own: no copy or recolouring.</summary>
internal sealed class LookRules : ARules
{
    private static readonly (string File, string Group)[] AreaPictures =
        [("backdrop", "land"), ("sidekick", "head"), ("tv", "set"), ("preview", "open")];

    private static IEnumerable<int> Areas => Enumerable.Range(0, StagePlan.Areas);

    protected override void Check()
    {
        foreach (var stuff in new World().Node.FindAll<WorldStuffObject>().Select(obj => obj.Stuff))
        {
            var file = stuff.ToString().ToLowerInvariant();
            // Guarded one stuff at a time, so an unreadable file ends the checks of that stuff
            // only.
            Guard(() => CheckDistinct(
                StagePlan.LooksOf(stuff).Select(look => (StageArt.File(file, look.Area), $"t{look.Tier}"))));
        }

        foreach (var (file, group) in AreaPictures)
            Guard(() => CheckDistinct(Areas.Select(area => (StageArt.File(file, area), group))));
    }

    /// <summary>Reports each picture that is missing or empty, or that is like one before it.</summary>
    private void CheckDistinct(IEnumerable<(string File, string Group)> pictures)
    {
        var seen = new List<(string Name, LineDrawing Lines)>();
        foreach (var (file, group) in pictures)
        {
            var path = $"art/{file}.svg";
            if (!Require(SvgArt.Exists(file), path, null, "the file is missing"))
                continue;

            // The id up to its first dash must equal the group, so t1 takes t1 and t1-x but not
            // t10. The last piece tells whether the part moves.
            var parts = SvgArt.Groups(file)
                .Select(part => (string?)part.Attribute("id") ?? "")
                .Where(id => id.Split('-')[0] == group)
                .ToList();
            var moving = parts.Count(id => MovingPart.IsMotion(id.Split('-')[^1]));
            Require(moving <= 1, path, group, "only one moving part of a look is drawn");

            var lines = new LineDrawing([.. parts.Select(id => Sprite.Get($"{file}#{id}"))]);
            if (!Require(!lines.IsEmpty, path, group, "nothing is drawn"))
                continue;

            // Find gives a default tuple when nothing matches, so a null name means there is no
            // twin.
            var twin = seen.Find(other => other.Lines.IsLike(lines)).Name;
            Require(twin == null, path, group, $"it is the same drawing as {twin}");
            seen.Add(($"{file}#{group}", lines));
        }
    }
}
