/*
 * Shows one sprite through a picture node that is made at the first change of presence, then kept
 * and emptied on release.
 */
namespace Dovik.Game.Scenery;

/// <summary>A stuff's still picture.</summary>
public sealed class AddrStuffSprite(EStuffId id, AreaTierPair[] looks, Sprite sprite) : AddrStuffItem(id, looks)
{
    private Picture? _picture;

    public override IEnumerable<Sprite> Sprites => [sprite];

    protected override void SetPresent(bool isPresent) =>
        (_picture ??= Node.Attach(new Picture())).Sprite = isPresent ? sprite : null;
}
