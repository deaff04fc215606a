namespace Plonkaroo;

/// <summary>
/// Keeps the atlas of the current world in memory, and no other. Whoever needs it locks it during
/// <see cref="worldResourceReady"/>: an atlas without a lock is unloaded at once.
/// </summary>
public sealed class Worlds
{
    private const int NO_WORLD = -1;

    private readonly Dictionary<string, Resource> m_resources = [];
    private readonly Dictionary<string, Sprite?> m_main_sprites = [];
    private int m_current = NO_WORLD;
    private int m_atlas_new = NO_WORLD;
    private float m_atlas_wait;

    /// <summary>The atlas of the current world can be used. Carries its id.</summary>
    public event Global.stringEventFunction? worldResourceReady;

    public static Worlds instance => field ??= new Worlds();

    /// <summary>The id of a world's atlas: "01" for world 0.</summary>
    public static string idOf(int a_world) => $"{a_world + 1:00}";

    public static string backdropOf(int a_world) => $"{a_world + 1}_bg";

    public void init()
    {
        m_resources.Clear();
        m_main_sprites.Clear();
        (m_current, m_atlas_new, m_atlas_wait) = (NO_WORLD, NO_WORLD, 0);
        ManagerAsset.instance.resourceReady -= _resourceReady;
        ManagerAsset.instance.resourceReady += _resourceReady;
    }

    public void destroy()
    {
        ManagerAsset.instance?.resourceReady -= _resourceReady;
        worldResourceReady = null;
    }

    /// <summary>Asks for the atlas of the level controller's world.</summary>
    /// <param name="a_immediate">False waits a moment first, so that leafing through the worlds loads only the last.</param>
    public void loadWorld(bool a_immediate)
    {
        if (Game.instance.world == m_current)
            return;
        m_current = m_atlas_new = Game.instance.world;
        m_atlas_wait = a_immediate ? 0 : Global.WORLD_TRANSITION_WAIT;
        _checkPendingLoad();
    }

    public void Update()
    {
        m_atlas_wait -= Time.Delta;
        _checkPendingLoad();
    }

    public bool isLoaded(string a_id) => m_resources.GetValueOrDefault(a_id) is { ready: true };

    public void lockResource(string a_id)
    {
        if (m_resources.TryGetValue(a_id, out var resource))
            resource.locks++;
        else
            Log.error($"error lock resource {a_id}");
    }

    public void unlockResource(string a_id)
    {
        if (!m_resources.TryGetValue(a_id, out var resource))
            Log.error($"error unlock resource {a_id}");
        else if (--resource.locks == 0)
            _unload(a_id);
    }

    /// <summary>Null when the atlas is not loaded, or has no such sprite.</summary>
    public Sprite? getSprite(string a_world, string a_sprite) => m_resources.GetValueOrDefault(a_world)?.atlas?.Find(a_sprite);

    /// <summary>A sprite of the atlas that all worlds share.</summary>
    public Sprite? getCachedSpriteFromMain(string a_sprite) => m_main_sprites.TryGetValue(a_sprite, out var sprite)
        ? sprite
        : m_main_sprites[a_sprite] = PrimaryManager.instance.getGameSprite(a_sprite);

    public void resetCachedSpriteFromMain() => m_main_sprites.Clear();

    private void _checkPendingLoad()
    {
        if (m_atlas_wait > 0 || m_atlas_new == NO_WORLD)
            return;
        string id = idOf(m_atlas_new);
        m_atlas_new = NO_WORLD;
        if (m_resources.TryAdd(id, new Resource()))
            ManagerAsset.instance.loadAsyncResource(id, $"worlds/{id}.spriteatlas");
        else if (isLoaded(id))
            _resourceReady(id);
    }

    private void _resourceReady(string a_id)
    {
        if (!m_resources.TryGetValue(a_id, out var resource))
            return;
        (resource.ready, resource.atlas) = (true, ManagerAsset.instance.getResource(a_id));
        if (a_id == idOf(m_current))
            worldResourceReady?.Invoke(a_id);
        if (resource.locks == 0)
            _unload(a_id);
    }

    private void _unload(string a_id)
    {
        m_resources.Remove(a_id);
        ManagerAsset.instance.unloadResource(a_id);
    }

    private sealed class Resource
    {
        public bool ready;
        public int locks;

        /// <summary>Null while it loads, and when it failed to.</summary>
        public Atlas? atlas;
    }
}
