namespace Dovik.Engine.Ecs;

/// <summary>Entities and their components. An entity that loses its last component ceases to exist.</summary>
public sealed class EcsWorld
{
    private static int _typeCount;

    private readonly List<EntitySlot> _slots = [];
    private readonly Stack<int> _freeIds = new();
    private IPool?[] _pools = [];

    public int EntityCount => _slots.Count - _freeIds.Count;

    /// <summary>Makes a new entity with one component.</summary>
    public Entity Create<T>(in T component = default)
        where T : struct
    {
        if (!_freeIds.TryPop(out var id))
        {
            id = _slots.Count;
            _slots.Add(new EntitySlot());
        }

        return EntityAt(id).Set(component);
    }

    /// <summary>The entities that have a component.</summary>
    public EcsFilter<T> Filter<T>()
        where T : struct => new(this, Pool<T>(), null);

    internal Entity EntityAt(int id) => new(this, id, _slots[id].Generation);

    internal EntitySlot Slot(int id) => _slots[id];

    internal Pool<T> Pool<T>()
        where T : struct
    {
        var index = TypeIndex<T>.Value;
        if (index >= _pools.Length)
            Array.Resize(ref _pools, index + 32);
        return (Pool<T>)(_pools[index] ??= new Pool<T>());
    }

    internal void Remove(int id, IPool pool)
    {
        var slot = _slots[id];
        if (!slot.Pools.Remove(pool))
            return;

        pool.Remove(id);
        if (slot.Pools.Count > 0)
            return;

        slot.Generation++;
        _freeIds.Push(id);
    }

    internal sealed class EntitySlot
    {
        /// <summary>Tells the present holder of an id from those that had it before.</summary>
        public int Generation { get; set; }

        public List<IPool> Pools { get; } = [];
    }

    private static class TypeIndex<T>
    {
        public static readonly int Value = Interlocked.Increment(ref _typeCount);
    }
}
