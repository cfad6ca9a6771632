namespace Dovik.Game.Scenery;

/// <summary>Pictures that are needed while a stuff has one of some looks, or is about to get it.</summary>
public abstract class AddrStuffItem(EStuffId id, AreaTierPair[] looks) : AddrItem
{
    public EStuffId Id => id;

    public IReadOnlyList<AreaTierPair> Looks => looks;

    public bool ShouldBeLoaded(int lvl) =>
        looks.Contains(AreaTierPair.Of(lvl)) || looks.Contains(AreaTierPair.Of(lvl).Next());
}
