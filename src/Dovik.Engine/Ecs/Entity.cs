namespace Dovik.Engine.Ecs;

/// <summary>A handle on an entity. It is safe to keep: once the entity is gone, it is simply not alive.</summary>
public readonly record struct Entity
{
    private readonly EcsWorld? _world;
    private readonly int _id;
    private readonly int _generation;

    internal Entity(EcsWorld world, int id, int generation)
    {
        _world = world;
        _id = id;
        _generation = generation;
    }

    public bool IsAlive => _world != null && _world.Slot(_id).Generation == _generation;

    public bool Has<T>()
        where T : struct => IsAlive && _world!.Pool<T>().Has(_id);

    public ref T Get<T>()
        where T : struct
    {
        if (!Has<T>())
            throw new InvalidOperationException($"The entity has no {typeof(T).Name}");
        return ref _world!.Pool<T>()[_id];
    }

    /// <summary>Adds a component, or replaces the one of its type.</summary>
    public Entity Set<T>(in T component = default)
        where T : struct
    {
        if (!IsAlive)
            throw new InvalidOperationException("The entity is gone");

        var pool = _world!.Pool<T>();
        if (!pool.Has(_id))
        {
            pool.Add(_id);
            _world.Slot(_id).Pools.Add(pool);
        }

        pool[_id] = component;
        return this;
    }

    public void Remove<T>()
        where T : struct
    {
        if (IsAlive)
            _world!.Remove(_id, _world.Pool<T>());
    }

    public void Destroy()
    {
        while (IsAlive)
            _world!.Remove(_id, _world.Slot(_id).Pools[^1]);
    }

    public override string ToString() => $"Entity {_id}.{_generation}";
}
