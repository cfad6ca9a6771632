namespace Dovik.Game.Scenery;

/// <summary>Everyone in the story but Dovik. They wait in the wings until a punch calls them.</summary>
public sealed class WorldStoryPersons : Component
{
    private readonly List<WorldStoryPerson> _persons =
        [.. StoryCast.Persons.Select(person => new WorldStoryPerson(person.Name, person.Scale))];

    public WorldStoryPersons() => this.Fill().With(_persons);

    public WorldStoryPerson GetPerson(string name) =>
        _persons.Find(person => person.Node.Name == name)
        ?? throw new InvalidOperationException($"The story has no person named {name}");

    public void HushAll() => _persons.ForEach(person => person.Hush());

    public void FreeAll() => _persons.ForEach(person => person.Free());
}
