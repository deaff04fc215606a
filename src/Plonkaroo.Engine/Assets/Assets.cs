using Plonkaroo.Engine.Formats;

namespace Plonkaroo.Engine;

/// <summary>The content folder, and who holds what of it.</summary>
public static class Assets
{
    private static readonly Dictionary<string, (AssetRef Asset, int Claims)> Claimed = [];
    private static readonly Dictionary<string, AssetRef[]> Labels = [];
    private static Catalog _catalog = new("");

    /// <summary>
    /// The pages of the claimed atlases. The platform keeps these while it has room; any other texture only while it is drawn.
    /// </summary>
    public static Texture[] HeldTextures { get; private set; } = [];

    /// <summary>Set by a platform that draws. Null takes every texture as ready, with nothing to ask for.</summary>
    public static ITextureSupply? TextureSupply { get; set; }

    public static int ClaimCount => Claimed.Values.Sum(entry => entry.Claims);

    public static IEnumerable<Atlas> Atlases => _catalog.Atlases.Values;

    public static IEnumerable<AudioClip> AudioClips => _catalog.Clips.Values;

    public static FontFile Font => _catalog.Font ?? throw new FileNotFoundException("The typeface has not been baked.");

    public static string PathOf(string file) => Path.Combine(_catalog.Folder, file);

    /// <summary>A sprite that must exist: its absence is a fault.</summary>
    public static Sprite? Sprite(string name) => FindSprite(name) ?? Missing<Sprite>("sprite", name);

    public static Sprite? FindSprite(string name) => _catalog.Sprites.GetValueOrDefault(name);

    public static Atlas? FindAtlas(string name) => _catalog.Atlases.GetValueOrDefault(name);

    /// <summary>A sound that must exist: its absence is a fault.</summary>
    public static AudioClip? Sound(string name) => _catalog.Clips.GetValueOrDefault(name) ?? Missing<AudioClip>("sound", name);

    public static void DefineLabel(string label, params AssetRef[] assets) => Labels[label] = assets;

    public static IReadOnlyList<AssetRef> Labelled(string label) => Labels.GetValueOrDefault(label, []);

    /// <summary>
    /// Asks for the textures of what a node and its active children show, all at once, so that they are brought side by side.
    /// </summary>
    public static void AskForTextures(Node root) => AskFor(TexturesOf(root));

    /// <summary>Whether what a node and its active children show can be drawn at no cost now. Changes nothing.</summary>
    public static bool CanDrawNow(Node root) => AreReady(TexturesOf(root));

    internal static void AskFor(IEnumerable<Texture> textures)
    {
        if (TextureSupply is not { } supply)
            return;
        foreach (var texture in textures)
            supply.AskFor(texture);
    }

    internal static bool AreReady(IEnumerable<Texture> textures) => TextureSupply is not { } supply || textures.All(supply.IsReady);

    internal static IEnumerable<Texture> TexturesOf(Node root) => root.Walk(includeInactive: false)
        .SelectMany(node => node.Components)
        .Select(component => component switch
        {
            IShowsSprite shows => shows.Sprite?.Texture,
            Renderer renderer => renderer.Texture,
            _ => null,
        })
        .OfType<Texture>()
        .Distinct();

    internal static int ClaimsOn(string key) => Claimed.GetValueOrDefault(key).Claims;

    internal static void Count(AssetRef asset, int change)
    {
        int claims = ClaimsOn(asset.Key) + change;
        if (claims > 0)
            Claimed[asset.Key] = (asset, claims);
        else
            Claimed.Remove(asset.Key);
        if (asset is AtlasRef)
            HeldTextures = [.. Claimed.Values.SelectMany(entry => entry.Asset.Textures)];
    }

    internal static void Open(string folder)
    {
        if (_catalog.Folder != folder)
            _catalog = new Catalog(folder);
        Claimed.Clear();
        Labels.Clear();
        HeldTextures = [];
    }

    private static T? Missing<T>(string kind, string name) where T : class
    {
        Faults.Report($"There is no {kind} '{name}'.");
        return null;
    }
}
