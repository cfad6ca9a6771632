/*
 * Supplies a prop's single sprite to the loading and releasing in AddrItem.
 */
namespace Dovik.Game.Scenery;

public sealed class AddrStoryProp(Sprite sprite) : AddrStoryItem
{
    public override IEnumerable<Sprite> Sprites => [sprite];
}
