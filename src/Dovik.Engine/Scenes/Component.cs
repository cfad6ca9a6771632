namespace Dovik.Engine.Scenes;

/// <summary>
/// A behaviour on a node. One that is not attached to a node gets a node of its own when it needs one.
/// </summary>
public abstract class Component : IElement
{
    private Node? _node;
    private List<Routine>? _routines;

    public Node Node
    {
        get
        {
            if (_node == null)
                new Node(GetType().Name).Attach(this);
            return _node!;
        }
        internal set => _node = _node == null ? value : throw new InvalidOperationException($"{this} has a node");
    }

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    /// <summary>
    /// Runs a routine up to its first wait. It goes on from there until it ends or this node goes inactive.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Node.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static old => old.IsDone);
        _routines.Add(routine);
        routine.Start();
        return routine;
    }

    public void StopRoutines()
    {
        // Stopping one may wake a task that starts another, which is not ours to stop.
        var routines = _routines;
        _routines = null;
        routines?.ForEach(static routine => routine.Stop());
    }

    /// <summary>Takes this component off its node.</summary>
    public void Remove()
    {
        IsEnabled = false;
        StopRoutines();
        _node?.Detach(this);
        OnDestroy();
    }

    internal void Refresh()
    {
        var isNodeActive = _node is { IsActiveInScene: true };
        if (!isNodeActive)
            StopRoutines();

        if (IsLive == (IsEnabled && isNodeActive))
            return;

        IsLive = !IsLive;
        Scene.Current.SetUpdating(this, IsLive);
        if (IsLive)
            OnEnable();
        else
            OnDisable();
    }

    /// <summary>Called once, when the component is put on its node, which may not be in the scene yet.</summary>
    protected internal virtual void OnAttach()
    {
    }

    /// <summary>Called whenever the component becomes live.</summary>
    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
