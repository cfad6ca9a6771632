namespace Dovik.Game.Scenery;

/// <summary>Pictures that something else puts on show, such as the parts of an outfit or of a backdrop.</summary>
public sealed class AddrStuffParts(EStuffId id, AreaTierPair[] looks, Sprite[] parts) : AddrStuffItem(id, looks)
{
    public override IEnumerable<Sprite> Sprites => parts;
}
