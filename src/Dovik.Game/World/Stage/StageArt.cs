using System.Collections.Concurrent;

namespace Dovik.Game.Scenery;

/// <summary>Finds the world's pictures by the names that every area's folder gives them.</summary>
public static class StageArt
{
    private static readonly ConcurrentDictionary<(string, int), string> Files = new();

    /// <summary>The file in an area's own folder, whether or not it has been drawn.</summary>
    public static string OwnFile(string name, int area) =>
        $"world/{((EArea)area).ToString().ToLowerInvariant()}/{name}";

    /// <summary>An area's file, or for an area that lacks it, that of the last area before it that has one.</summary>
    public static string File(string name, int area) => Files.GetOrAdd((name, area), _ =>
        area == 0 || SvgArt.Exists(OwnFile(name, area)) ? OwnFile(name, area) : File(name, area - 1));

    public static string Look(string name, int area, int tier) => $"{File(name, area)}#t{tier}";
}
