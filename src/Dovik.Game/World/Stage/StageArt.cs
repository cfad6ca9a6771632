namespace Dovik.Game.Scenery;

/// <summary>Finds the world's pictures by the names that every area's folder gives them.</summary>
public static class StageArt
{
    public static string File(string name, int area) => $"world/{((EArea)area).ToString().ToLowerInvariant()}/{name}";

    public static string Look(string name, int area, int tier) => $"{File(name, area)}#t{tier}";
}
