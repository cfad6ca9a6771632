namespace Dovik.Engine.Scenes;

/// <summary>A named place in the scene that holds components and other nodes.</summary>
public sealed partial class Node(string name = "") : IElement
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>The children, from back to front.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool IsActive { get; private set; } = true;

    /// <summary>Active, as are all its ancestors up to the scene's root.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Active, and on a canvas that is being drawn.</summary>
    public bool IsVisible => IsActiveInScene && FindInParents<Canvas>() is { IsVisible: true };

    public string Path => Parent?.Parent == null ? Name : $"{Parent.Path}/{Name}";

    Node IElement.Node => this;

    public void SetActive(bool isActive)
    {
        if (IsActive == isActive)
            return;

        IsActive = isActive;
        Refresh();
        Parent?.ArrangeChildren();
    }

    /// <summary>Makes the element a child, in front of the others.</summary>
    public T Add<T>(T element)
        where T : IElement
    {
        var child = element.Node;
        child.LeaveParent();
        child.Parent = this;
        _children.Add(child);
        child.Refresh();
        ArrangeChildren();
        return element;
    }

    /// <summary>Puts a component on this very node.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.Refresh();
        component.OnAttach();
        return component;
    }

    /// <summary>The first component of a kind on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T? FindInParents<T>()
        where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Every component of a kind on this node and below it, inactive ones included.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        Gather(found);
        return found;
    }

    public IEnumerable<Node> SelfAndDescendants()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                waiting.Push(node._children[i]);
        }
    }

    public void Destroy()
    {
        SetActive(false);
        foreach (var component in FindAll<Component>())
            component.Remove();
        LeaveParent();
    }

    public override string ToString() => Path;

    internal static Node CreateRoot(Vector2 size) => new("Root") { Size = size, IsActiveInScene = true };

    internal void Detach(Component component) => _components.Remove(component);

    private void Gather<T>(List<T> found)
    {
        foreach (var component in _components)
        {
            if (component is T wanted)
                found.Add(wanted);
        }

        foreach (var child in _children)
            child.Gather(found);
    }

    private void LeaveParent()
    {
        Parent?._children.Remove(this);
        Parent?.ArrangeChildren();
        Parent = null;
    }

    private void ArrangeChildren() => Get<ILayout>()?.Arrange();

    private void Refresh()
    {
        var isActive = IsActive && Parent is { IsActiveInScene: true };
        if (isActive == IsActiveInScene)
            return;

        IsActiveInScene = isActive;
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        for (var i = 0; i < _children.Count; i++)
            _children[i].Refresh();
    }
}
