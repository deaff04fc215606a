namespace Plonkaroo;

/// <summary>The controller of the running level: the selection, the state of the run, and the playfield.</summary>
public sealed partial class Game
{
    public const int NO_LEVEL = -1;

    private static Game? m_instance;

    private int m_world;
    private int m_level_in_world;

    // The selection has a slide show still to be seen. That is decided only when another level is selected.
    private bool m_tuto_level;
    private (int world, int levelInWorld) m_selected;

    private SpriteRenderer? m_bg;
    private string m_lock_resources = "";

    public event Global.voidEventFunction? levelUpdate;

    public static Game instance => m_instance ??= new Game();

    /// <summary>From 0. A world beyond the last selects the last.</summary>
    public int world
    {
        get => m_world;
        set => m_world = Math.Min(value, DataGame.instance.worlds.Length - 1);
    }

    /// <summary>From 0, or <see cref="NO_LEVEL"/>. A level beyond the world's last selects the last.</summary>
    public int levelInWorld
    {
        get => m_level_in_world;
        set
        {
            m_level_in_world = Math.Min(value, dataWorld.levels.Length - 1);
            if (m_selected != (m_world, m_level_in_world) && DataMain.instance is { } data)
                m_tuto_level = data.world_tutos.ContainsKey(level) && PlayerData.instance.getStarsForLevel(level) == 0;
            m_selected = (m_world, m_level_in_world);
            if (m_level_in_world >= 0)
                levelUpdate?.Invoke();
        }
    }

    /// <summary>Counted over all worlds, as the profile's stars and the tutorials are.</summary>
    public int level => m_world * Global.LEVELS_BY_WORLD + m_level_in_world;

    public bool hardcore { get; set; }

    /// <summary>The mode as analytics events carry it.</summary>
    public string hardcoreFlag => hardcore ? "1" : "0";

    /// <summary>The level was built only to be seen behind the level card.</summary>
    public bool preview { get; set; }

    public DataWorld dataWorld => DataGame.instance.worlds[m_world];

    public GameWS gameWS => m_world switch
    {
        1 => GameW2.instance,
        2 => GameW3.instance,
        3 => GameW4.instance,
        _ => GameW1.instance,
    };

    /// <summary>The origin of the playfield's coordinates, and the parent of the paddle and the balls.</summary>
    public Node playzone { get; private set; } = null!;

    /// <summary>The parent of the blocks and the drops.</summary>
    public Node stage { get; private set; } = null!;

    /// <summary>Binds the controller to the play scene.</summary>
    public void init(Node a_game)
    {
        playzone = a_game["playzone"];
        m_bg = a_game.Get<SpriteRenderer>("bg");
        stage = Stage.Spawn("stage", playzone);
        DataMain.instance.game_paddle.Instantiate<Paddle>().init(playzone);
        if (PrimaryManager.instance.firstLaunch)
            lockWorld(Worlds.idOf(0));
        Worlds.instance.worldResourceReady += lockWorld;
    }

    /// <summary>The next use of <see cref="instance"/> makes a fresh controller.</summary>
    public void destroy()
    {
        steelUpdate = null;
        heartsUpdate = null;
        levelUpdate = null;
        Worlds.instance.worldResourceReady -= lockWorld;
        m_instance = null;
    }

    /// <summary>Moves the controller's one lock to this atlas, and shows its backdrop.</summary>
    public void lockWorld(string a_world_id)
    {
        if (a_world_id != m_lock_resources)
        {
            if (m_lock_resources != "")
                Worlds.instance.unlockResource(m_lock_resources);
            m_lock_resources = a_world_id;
            Worlds.instance.lockResource(a_world_id);
        }
        m_bg?.Sprite = Worlds.instance.getSprite(a_world_id, Worlds.backdropOf(m_world));
    }

    /// <summary>The level that <see cref="next"/> selects: the current one when none follows.</summary>
    public int nextLevel
    {
        get
        {
            int following = hardcore ? PlayerData.instance.getNextHardcoreLevel(level) : level + 1;
            return following >= 0 && following < DataGame.instance.worlds.Length * Global.LEVELS_BY_WORLD ? following : level;
        }
    }

    /// <summary>Selects the level that follows, if there is one.</summary>
    public void next()
    {
        if (nextLevel == level)
            return;

        (world, levelInWorld) = Math.DivRem(nextLevel, Global.LEVELS_BY_WORLD);
        Worlds.instance.loadWorld(false);
    }
}
