/*
 * Keeps systems and their switches in two lists that share one index, with a map from name to that
 * index. Init and Run go through them in the order added, Destroy in reverse. Init and Destroy
 * reach every system, while Run skips those switched off.
 */
namespace Dovik.Engine.Ecs;

/// <summary>An ordered list of systems, each with a switch.</summary>
public sealed class EcsSystems(EcsWorld world)
{
    private readonly List<IEcsSystem> _systems = [];
    private readonly List<bool> _switches = [];
    private readonly Dictionary<string, int> _indices = [];
    private bool _isDestroyed;

    public IReadOnlyList<IEcsSystem> All => _systems;

    /// <summary>Appends a system. Only one with a name can be looked up, and so be switched, later.</summary>
    public EcsSystems Add(IEcsSystem system, string? name = null)
    {
        // Goes first, so that a duplicate name throws before either list grows; the count is the
        // index that the system is about to get.
        if (name != null)
            _indices.Add(name, _systems.Count);
        _systems.Add(system);
        _switches.Add(true);
        return this;
    }

    /// <summary>Appends a system that takes a component off every entity.</summary>
    public EcsSystems OneFrame<T>()
        where T : struct => Add(new Removal<T>(world.Filter<T>()));

    public int IndexOf(string name) =>
        _indices.TryGetValue(name, out var index) ? index : throw new ArgumentException($"No system is named {name}");

    public bool IsOn(int index) => _switches[index];

    public void Turn(int index, bool isOn) => _switches[index] = isOn;

    public void Init() => _systems.ForEach(system => system.Init());

    public void Run()
    {
        // The flag is checked before each system, since one may destroy the list from its own Run;
        // the rest are then skipped.
        for (var i = 0; i < _systems.Count && !_isDestroyed; i++)
        {
            if (_switches[i])
                _systems[i].Run();
        }
    }

    public void Destroy()
    {
        _isDestroyed = true;
        for (var i = _systems.Count - 1; i >= 0; i--)
            _systems[i].Destroy();
    }

    private sealed class Removal<T>(EcsFilter<T> filter) : IEcsSystem
        where T : struct
    {
        public void Init()
        {
        }

        public void Run()
        {
            if (filter.IsEmpty)
                return;

            // An entity whose last component this was ceases to exist.
            foreach (var entity in filter.Entities)
                entity.Remove<T>();
        }

        public void Destroy()
        {
        }
    }
}
