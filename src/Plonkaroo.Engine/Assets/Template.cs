namespace Plonkaroo.Engine;

/// <summary>The recipe of a tree of nodes. Each instance is built whole, values set, before anything in it wakes.</summary>
public sealed class Template(string name, Func<Node> build) : AssetRef(name)
{
    private Texture[]? _textures;

    public string Name => Key;

    internal override bool Exists => true;

    /// <summary>A dormant instance, to nest in another template.</summary>
    public Node Build() => build();

    /// <summary>An instance under <paramref name="parent"/>, or at the top of the current scene.</summary>
    public Node Instantiate(Node? parent = null) => (parent ?? Stage.Scene).AddChild(Build());

    /// <summary>The same, handing back the root's <typeparamref name="T"/>.</summary>
    public T Instantiate<T>(Node? parent = null) where T : class
    {
        var root = Build();
        var component = root.Get<T>();
        root.SetParent(parent ?? Stage.Scene);
        return component;
    }

    /// <summary>
    /// Whether what the recipe shows, as built, can be drawn at no cost; asking gets it ready. Waiting for it spares the first
    /// frame of an instance the decoding and upload of its pictures. Without a window it always is.
    /// </summary>
    public bool IsReadyToDraw() => Assets.TextureReady is null || Assets.AreReady(_textures ??= [.. Assets.TexturesOf(Build())]);
}
