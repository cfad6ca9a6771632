/*
 * Holds one node per area and, on SyncArea, shows the one that fits the house's area and hides the
 * others.
 */
namespace Dovik.Game.Scenery;

/// <summary>The scenery of the area that the house has reached.</summary>
public sealed class WorldStuffArea : Component
{
    private readonly Node[] _variants;

    public WorldStuffArea(Node[] variants)
    {
        _variants = variants;
        this.Fill().Having(new Canvas((int)UILayer.Backdrop)).With(variants);
    }

    public void SyncArea()
    {
        // The cap keeps a house that has passed the last available area on that area's scenery.
        var area = Math.Min(AreaTierPair.Of(EStuffId.House).Area, Consts.AREA.LAST_AVAILABLE_ID);
        var current = _variants.ByIndexOrLast(area);
        foreach (var variant in _variants)
            variant.SetActive(variant == current);
    }
}
