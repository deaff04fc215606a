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
    /// Asks for the textures of what the recipe shows, as built. Waiting until they are there spares the first frame of an
    /// instance the decoding and upload of its pictures.
    /// </summary>
    public void AskForTextures() => Assets.AskFor(Shown);

    /// <summary>Whether what the recipe shows, as built, can be drawn at no cost now. Changes nothing. Without a window it can.</summary>
    public bool CanDrawNow() => Assets.AreReady(Shown);

    private Texture[] Shown => Assets.TextureSupply is null ? [] : _textures ??= [.. Assets.TexturesOf(Build())];
}
