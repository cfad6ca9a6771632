/*
 * Walks the id list of one pool in order and, if a second pool is given, skips the ids that it
 * lacks. Nothing is cached, so Count, First and IsEmpty search the list afresh at each call. A
 * loop opens the pool through BeginLoop and closes it through Dispose; in between, removals leave
 * gaps instead of shifting ids, so the enumerator's index stays good.
 */
namespace Dovik.Engine.Ecs;

/// <summary>
/// A live view of the entities that have a component, oldest first. A loop over it skips those destroyed meanwhile and
/// leaves those made meanwhile for the next loop.
/// </summary>
public sealed class EcsFilter<T>
    where T : struct
{
    private readonly EcsWorld _world;
    private readonly Pool<T> _pool;
    private readonly IPool? _also;

    internal EcsFilter(EcsWorld world, Pool<T> pool, IPool? also)
    {
        _world = world;
        _pool = pool;
        _also = also;
    }

    public bool IsEmpty => FirstId == Pool<T>.Gap;

    public int Count
    {
        get
        {
            var count = 0;
            foreach (var id in _pool.Ids)
                count += Matches(id) ? 1 : 0;
            return count;
        }
    }

    /// <summary>The oldest entity's component.</summary>
    public ref T First
    {
        get
        {
            var id = FirstId;
            if (id == Pool<T>.Gap)
                throw new InvalidOperationException($"No entity has a {typeof(T).Name}");
            return ref _pool[id];
        }
    }

    /// <summary>For a loop over the entities rather than over their components.</summary>
    public EntityLoop Entities => new(this);

    private int FirstId
    {
        get
        {
            for (var i = 0; i < _pool.Ids.Count; i++)
            {
                if (Matches(_pool.Ids[i]))
                    return _pool.Ids[i];
            }

            return Pool<T>.Gap;
        }
    }

    /// <summary>The same view, narrowed to the entities that have a second component too.</summary>
    public EcsFilter<T> With<TOther>()
        where TOther : struct => new(_world, _pool, _world.Pool<TOther>());

    public Enumerator GetEnumerator() => new(this);

    public void DestroyAll()
    {
        foreach (var entity in Entities)
            entity.Destroy();
    }

    /// <summary>
    /// The gap test must come first: -1 / 64 is 0, so Has could look for cell -1 of the first page
    /// and throw. Without a second pool the answer is null, which counts as a match.
    /// </summary>
    private bool Matches(int id) => id != Pool<T>.Gap && _also?.Has(id) != false;

    public struct Enumerator : IDisposable
    {
        private readonly EcsFilter<T> _filter;
        private readonly int _end;
        private int _next;
        private int _id;

        internal Enumerator(EcsFilter<T> filter)
        {
            _filter = filter;
            // Fixes the end: with 3 ids at the start, one added during the loop lands at index 3
            // and is not visited.
            _end = filter._pool.Ids.Count;
            // Must be paired with Dispose, which foreach calls even on an early exit; otherwise
            // the pool would go on leaving gaps.
            filter._pool.BeginLoop();
        }

        public readonly ref T Current => ref _filter._pool[_id];

        internal readonly Entity Entity => _filter._world.EntityAt(_id);

        public bool MoveNext()
        {
            while (_next < _end)
            {
                _id = _filter._pool.Ids[_next++];
                if (_filter.Matches(_id))
                    return true;
            }

            return false;
        }

        public readonly void Dispose() => _filter._pool.EndLoop();
    }

    public readonly struct EntityLoop(EcsFilter<T> filter)
    {
        public EntityEnumerator GetEnumerator() => new(filter.GetEnumerator());
    }

    public struct EntityEnumerator(Enumerator components) : IDisposable
    {
        /// <summary>
        /// Not readonly, or MoveNext would advance a copy and never get past the first match.
        /// </summary>
        private Enumerator _components = components;

        public readonly Entity Current => _components.Entity;

        public bool MoveNext() => _components.MoveNext();

        public readonly void Dispose() => _components.Dispose();
    }
}
