namespace Plonkaroo.Engine;

/// <summary>Names an asset that can be claimed. References with the same key share their claims.</summary>
public abstract class AssetRef(string key)
{
    public string Key { get; } = key;

    public bool IsLoaded => Assets.ClaimsOn(Key) > 0;

    internal abstract bool Exists { get; }

    /// <summary>The textures worth keeping while it is claimed.</summary>
    internal virtual IEnumerable<Texture> Textures => [];

    /// <summary>
    /// Starts a load, which is done one frame later at the earliest. The asset stays until every claim is released.
    /// </summary>
    public Claim Load() => new(this);

    public override string ToString() => Key;
}

/// <summary>A sprite, by name.</summary>
public sealed class SpriteRef(string name) : AssetRef(name)
{
    public Sprite? Sprite => Assets.FindSprite(Key);

    internal override bool Exists => Sprite is not null;
}

/// <summary>An atlas, by its name or its address (the name followed by ".spriteatlas").</summary>
public sealed class AtlasRef(string address) : AssetRef(Path.ChangeExtension(address, ".spriteatlas"))
{
    public Atlas? Atlas => Assets.FindAtlas(Path.ChangeExtension(Key, null));

    internal override bool Exists => Atlas is not null;

    internal override IEnumerable<Texture> Textures => Atlas?.SharedPages ?? [];
}
