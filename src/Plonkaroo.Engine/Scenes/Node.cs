namespace Plonkaroo.Engine;

/// <summary>
/// An object of a scene: a name, a place in the tree, a transform, and the components that give it behaviour.
/// A new node is dormant until it hangs under one of the <see cref="Stage"/>'s roots, so a tree can be built whole first.
/// </summary>
public partial class Node(string name) : IMortal
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>In sibling order. Copy the list before changing the tree while walking it.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The names from the top of the scene down to this node, joined by slashes.</summary>
    public string Path => Parent is null or { IsRoot: true } ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The descendant at a slash-separated path, which must exist.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"'{Path}' has no '{path}'.");

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Hangs this node last under <paramref name="parent"/>, keeping its local values unless told otherwise.</summary>
    public void SetParent(Node parent, bool keepWorldPosition = false)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent.IsUnder(this))
            throw new InvalidOperationException($"'{Path}' cannot hang under itself.");

        var world = keepWorldPosition ? WorldPosition : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        if (keepWorldPosition)
            WorldPosition = world;

        if (parent.IsAlive)
            RefreshActivity();
        else
            DestroyNow();
    }

    /// <summary>Adopts a node and hands it back.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or one of its descendants.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The descendant at a slash-separated path, active or not. The empty path is this node.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>This node and all under it, parents first.</summary>
    public IEnumerable<Node> Walk(bool includeInactive = true)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node._children[i].Active)
                    pending.Push(node._children[i]);
            }
        }
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active node its creation and enable steps run before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, if any.</summary>
    public T? TryGet<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which must exist.</summary>
    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new KeyNotFoundException($"'{Path}' has no {typeof(T).Name}.");

    public T Get<T>(string path) where T : class => this[path].Get<T>();

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? TryGetAbove<T>() where T : class => TryGet<T>() ?? Parent?.TryGetAbove<T>();

    /// <summary>Every <typeparamref name="T"/> on this node and under it, parents first.</summary>
    public List<T> GetAll<T>(bool includeInactive = false) where T : class =>
        [.. Walk(includeInactive).SelectMany(node => node._components.OfType<T>())];

    public override string ToString() => Path;

    internal void Detach(Component component) => _components.Remove(component);
}
