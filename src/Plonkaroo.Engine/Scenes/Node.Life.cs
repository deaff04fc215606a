namespace Plonkaroo.Engine;

public partial class Node
{
    // The components that a change of activity still has to visit. Callbacks may start further changes, which stack on top.
    private static readonly List<Component> Touched = [];

    private bool _active = true;

    /// <summary>The node's own switch. It only runs while all above it are active too.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInScene { get; private set; }

    public bool IsAlive { get; private set; } = true;

    internal bool IsRoot { get; private init; }

    /// <summary>
    /// Destroys the node and all under it at the end of the frame, or of the frame in which the delay runs out.
    /// </summary>
    public void Destroy(float delay = 0) => Stage.DestroyLater(this, delay);

    public void DestroyNow()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        RefreshActivity();
        while (_components.Count > 0)
            _components[0].DestroyNow();
        while (_children.Count > 0)
        {
            var child = _children[^1];
            child.DestroyNow();
            _children.Remove(child);
        }
        Parent?._children.Remove(this);
        Parent = null;
    }

    internal static Node CreateRoot(string name) => new(name) { IsRoot = true, ActiveInScene = true };

    private void RefreshActivity()
    {
        int first = Touched.Count;
        SpreadActivity();
        int end = Touched.Count;
        for (int i = first; i < end; i++)
            Touched[i].Refresh();
        Touched.RemoveRange(first, end - first);
    }

    // Children are listed before their parent, so that a component's creation step finds the parts under it ready.
    private void SpreadActivity()
    {
        bool active = _active && IsAlive && (IsRoot || Parent is { ActiveInScene: true });
        if (active == ActiveInScene)
            return;
        ActiveInScene = active;
        foreach (var child in _children)
            child.SpreadActivity();
        Touched.AddRange(_components);
    }
}
