namespace Dovik.Game.Scenery;

/// <summary>Holds the backdrop and the stuffs that stand before it.</summary>
public sealed class WorldStuffsLoader : Component
{
    public WorldStuffsLoader(WorldStuffArea area, IReadOnlyList<WorldStuffObject> objects)
    {
        Area = area;
        Objects = objects;
        this.Fill().With([area, .. objects]);
    }

    public WorldStuffArea Area { get; }

    public IReadOnlyList<WorldStuffObject> Objects { get; }
}
