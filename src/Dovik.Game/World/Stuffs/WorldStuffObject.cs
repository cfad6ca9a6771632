namespace Dovik.Game.Scenery;

/// <summary>Every picture of one stuff.</summary>
public sealed class WorldStuffObject : Component
{
    public WorldStuffObject(EStuffId stuff, IEnumerable<AWorldStuffVariant> variants)
    {
        Stuff = stuff;
        this.Named($"{stuff}Looks").Fill();
        Add(variants);
    }

    public EStuffId Stuff { get; }

    public List<AWorldStuffVariant> Variants { get; } = [];

    /// <summary>The objects that are switched together with this one.</summary>
    public List<WorldStuffObject> DependedObjects { get; } = [];

    public void Add(IEnumerable<AWorldStuffVariant> variants) =>
        Variants.AddRange(variants.Select(variant => Node.Add(variant.Fill().Inactive())));
}
