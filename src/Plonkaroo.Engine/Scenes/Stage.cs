namespace Plonkaroo.Engine;

/// <summary>The two trees that run: the current scene, and what outlives every scene.</summary>
public static class Stage
{
    private static readonly Dictionary<string, Func<IEnumerable<Node>>> Scenes = [];
    private static readonly List<(IMortal Victim, double Due)> Doomed = [];
    private static SceneLoad? _load;

    /// <summary>The parent of the current scene's top nodes.</summary>
    public static Node Scene { get; private set; } = Node.CreateRoot("");

    /// <summary>The parent of the nodes that survive scene changes.</summary>
    public static Node Lasting { get; private set; } = Node.CreateRoot("");

    public static string SceneName => Scene.Name;

    /// <summary>Names a scene. Its top nodes wake in the order given, once all of them are built.</summary>
    public static void Define(string name, Func<IEnumerable<Node>> build) => Scenes[name] = build;

    /// <summary>Replaces the current scene at the start of the next frame.</summary>
    public static void Load(string name) => LoadInBackground(name).AllowActivation = true;

    /// <summary>Prepares a scene, which replaces the current one only once the returned load allows it.</summary>
    public static SceneLoad LoadInBackground(string name)
    {
        if (!Scenes.ContainsKey(name))
            throw new KeyNotFoundException($"There is no scene '{name}'.");
        return _load = new SceneLoad(name);
    }

    /// <summary>The active top node of that name, lasting or of the current scene.</summary>
    public static Node? Find(string name) =>
        (Lasting.Find(name) ?? Scene.Find(name)) is { ActiveInScene: true } node ? node : null;

    /// <summary>A new empty node under <paramref name="parent"/>, or at the top of the current scene.</summary>
    public static Node Spawn(string name, Node? parent = null) => (parent ?? Scene).AddChild(new Node(name));

    internal static void DestroyLater(IMortal victim, float delay) => Doomed.Add((victim, Time.Now + delay));

    internal static void AdvanceLoad()
    {
        if (_load is not { } load)
            return;
        load.Progress = SceneLoad.Waiting;
        if (!load.AllowActivation)
            return;

        _load = null;
        Scene.DestroyNow();
        Scene = Node.CreateRoot(load.Name);
        Scene.Active = false;
        foreach (var node in Scenes[load.Name]())
            node.SetParent(Scene);
        Scene.Active = true;
        load.Progress = 1;
    }

    internal static void DestroyDoomed()
    {
        int kept = 0;
        for (int i = 0; i < Doomed.Count; i++)
        {
            var (victim, due) = Doomed[i];
            if (due <= Time.Now)
                victim.DestroyNow();
            else if (victim.IsAlive)
                Doomed[kept++] = Doomed[i];
        }
        Doomed.RemoveRange(kept, Doomed.Count - kept);
    }

    internal static void DestroyAll()
    {
        Scene.DestroyNow();
        Lasting.DestroyNow();
    }

    internal static void Reset()
    {
        Scenes.Clear();
        Doomed.Clear();
        _load = null;
        Scene = Node.CreateRoot("");
        Lasting = Node.CreateRoot("");
    }
}
