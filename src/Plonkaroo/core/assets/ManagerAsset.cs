namespace Plonkaroo;

/// <summary>
/// Loads templates, atlases and sprites. Every answer comes a frame later or more; a failed load is only logged.
/// </summary>
public sealed class ManagerAsset : Component
{
    private readonly Dictionary<string, Claim> m_resources = [];
    private readonly Dictionary<string, Claim> m_kept = [];

    public ManagerAsset() => instance = this;

    public event Global.voidEventFunction? preloadedEvent;

    public event Global.addressableEventFunction? assetLoaded;

    public event Global.addressableGoEventFunction? gameObjectLoaded;

    /// <summary>An atlas load has ended, well or not.</summary>
    public event Global.stringEventFunction? resourceReady;

    public static ManagerAsset instance { get; private set; } = null!;

    /// <summary>The labels whose preload has finished.</summary>
    public HashSet<string> preloaded { get; } = [];

    /// <summary>Whether a load that is done went well. A failure is reported here, once for all who load.</summary>
    public static bool succeeded(Claim a_claim)
    {
        if (!a_claim.Succeeded)
            Faults.Report($"AssetReference {a_claim.Asset.Key} failed to load.");
        return a_claim.Succeeded;
    }

    /// <summary>Loads every asset of a label, for the rest of the run.</summary>
    public void preload(string a_label) => StartRoutine(_preload(a_label));

    /// <summary>Loads an asset for the rest of the run.</summary>
    public void loadAsset(AssetRef? a_asset) => StartRoutine(_loadAsset(a_asset));

    /// <param name="a_parent">Null for the canvas.</param>
    /// <param name="a_release">Give the template back when the instance is destroyed.</param>
    public void loadUi(Template? a_asset, Node? a_parent, bool a_release) =>
        StartRoutine(_instantiate(a_asset, a_parent, a_release, node => gameObjectLoaded?.Invoke(a_asset!, node)));

    /// <summary>
    /// How every popup opens: makes an instance under the canvas, or the given parent, and hands over its component.
    /// </summary>
    public void loadUiAndThen<T>(Template? a_asset, Action<T>? a_callback, Node? a_parent = null) where T : class =>
        StartRoutine(_instantiate(a_asset, a_parent, true, node => a_callback?.Invoke(node.Get<T>())));

    public void loadAsyncResource(string a_id, string a_path)
    {
        if (m_resources.ContainsKey(a_id))
            resourceReady?.Invoke(a_id);
        else
            StartRoutine(_loadResource(a_id, new AtlasRef(a_path)));
    }

    public Atlas? getResource(string a_id) => (m_resources.GetValueOrDefault(a_id)?.Asset as AtlasRef)?.Atlas;

    public void unloadResource(string a_id)
    {
        if (m_resources.Remove(a_id, out var claim))
            StartRoutine(_releaseAfter(Wait.NextFrame, claim));
    }

    protected override void OnEnable() => instance = this;

    protected override void OnDisable() => instance = null!;

    private IEnumerator<Wait> _preload(string a_label)
    {
        var claims = Assets.Labelled(a_label).Select(_keep).ToList();
        yield return Wait.Until(() => claims.All(claim => claim.IsDone));
        claims.ForEach(claim => succeeded(claim));
        preloaded.Add(a_label);
        preloadedEvent?.Invoke();
    }

    private IEnumerator<Wait> _loadAsset(AssetRef? a_asset)
    {
        if (a_asset is null)
            yield break;
        var claim = _keep(a_asset);
        yield return Wait.For(claim);
        if (succeeded(claim))
            assetLoaded?.Invoke(a_asset);
    }

    private IEnumerator<Wait> _instantiate(Template? a_asset, Node? a_parent, bool a_release, Action<Node> a_then)
    {
        if (a_asset is null)
            yield break;
        var claim = a_release ? a_asset.Load() : _keep(a_asset);
        yield return Wait.For(claim);

        // A popup waits for its pictures, so that its first frame is not a long one. The screens that stay come at the start,
        // where the loading hides them.
        if (a_release)
        {
            a_asset.AskForTextures();
            if (!a_asset.CanDrawNow())
                yield return Wait.ReadyToDraw(a_asset.AskForTextures, a_asset.CanDrawNow);
        }

        // The parent may have gone while the template was loading.
        var parent = a_parent ?? Core.instance.ui_canvas;
        var node = succeeded(claim) && parent.exists() ? a_asset.Instantiate(parent) : null;
        if (a_release)
            StartRoutine(_releaseAfter(Wait.Until(() => !node.exists()), claim));
        if (node is not null)
        {
            a_then(node);

            // What its opener has just put in it is asked for at once, not in a later frame when the popup's own wait begins.
            if (a_release && node.exists())
                Assets.AskForTextures(node);
        }
    }

    private IEnumerator<Wait> _loadResource(string a_id, AtlasRef a_atlas)
    {
        yield return Wait.NextFrame;
        var claim = a_atlas.Load();
        yield return Wait.For(claim);
        if (succeeded(claim) && !m_resources.TryAdd(a_id, claim))
            claim.Release();
        resourceReady?.Invoke(a_id);
    }

    private static IEnumerator<Wait> _releaseAfter(Wait a_wait, Claim a_claim)
    {
        yield return a_wait;
        a_claim.Release();
    }

    // One claim for the whole run, however often the play scene is loaded again.
    private Claim _keep(AssetRef a_asset) =>
        m_kept.TryGetValue(a_asset.Key, out var claim) ? claim : m_kept[a_asset.Key] = a_asset.Load();
}
