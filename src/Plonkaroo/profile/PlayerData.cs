namespace Plonkaroo;

/// <summary>The one place where the game reads and changes the player's profile. Main thread only.</summary>
public sealed partial class PlayerData
{
    private const int TUTO_GEMS = 1;
    private const int TUTO_STARS = 2;
    private const int TUTO_BOOSTERS = 4;

    private static PlayerData? m_instance;

    private PlayerState m_state = new();
    private bool m_ready;

    private PlayerData()
    {
    }

    public event Global.voidEventFunction? readyEvent;
    public event Global.voidEventFunction? silverStarsUpdate;
    public event Global.voidEventFunction? goldStarsUpdate;
    public event Global.voidEventFunction? gemsUpdate;
    public event Global.voidEventFunction? lastUpdate;
    public event Global.voidEventFunction? welcomeUpdate;
    public event Global.voidEventFunction? newQuestsEvent;
    public event Global.voidEventFunction? questsUpdate;

    /// <summary>Carries the index, inside its pack, of a newly unlocked skin; -1 when all were locked again.</summary>
    public event Global.intEventFunction? skinUnlockedEvent;

    /// <summary>Carries the old skin id and the new one.</summary>
    public event Global.int2EventFunction? skinSelectedEvent;

    public static PlayerData instance => m_instance ??= new PlayerData();

    /// <summary>Lets a listener leave without creating the singleton.</summary>
    public static bool isNotNull => m_instance is not null;

    /// <summary>The profile has been loaded. Nothing is saved before.</summary>
    public bool ready
    {
        get => m_ready;
        set
        {
            var rose = value && !m_ready;
            _set(ref m_ready, value, rose ? readyEvent : null);
        }
    }

    /// <summary>The energy that one game costs.</summary>
    public int gameCost { get; set; } = Global.OFFLINE_GAME_COST;

    /// <summary>The backend player that the profile belongs to; empty until a backend start has succeeded.</summary>
    public string player_id { get; private set; } = "";

    /// <summary>Rises with every remote save; the backend's start keeps the copy of the higher one.</summary>
    public int revision => m_state.timestamp;

    public Rechargeable[] recharges => m_state.rechargeables;

    /// <summary>The boosters owned, by booster index. Callers change it in place.</summary>
    public List<int> inventory => m_state.inventory;

    public PlayerQuests quests => m_state.quests;

    public int silverStars { get => m_state.silverStars; set => _set(ref m_state.silverStars, value, silverStarsUpdate); }
    public int goldStars { get => m_state.goldStars; set => _set(ref m_state.goldStars, value, goldStarsUpdate); }
    public int gems { get => m_state.gems; set => _set(ref m_state.gems, value, gemsUpdate); }
    public int last { get => m_state.last; set => _set(ref m_state.last, value, lastUpdate); }

    /// <summary>The <see cref="Core"/> second at which the welcome offer ends; 0 when it has never started.</summary>
    public int welcome { get => m_state.flag_welcome; set => _set(ref m_state.flag_welcome, value, welcomeUpdate); }

    public int energy
    {
        get => recharges[Rechargeable.TYPE_ENERGY].value;
        set => recharges[Rechargeable.TYPE_ENERGY].value = value;
    }

    public int reboost
    {
        get => recharges[Rechargeable.TYPE_REBOOST].value;
        set => recharges[Rechargeable.TYPE_REBOOST].value = value;
    }

    public int dailyad
    {
        get => recharges[Rechargeable.TYPE_DAILYAD].value;
        set => recharges[Rechargeable.TYPE_DAILYAD].value = value;
    }

    public int build { get => m_state.flag_build; set => m_state.flag_build = value; }
    public int lang { get => m_state.lang; set => m_state.lang = value; }
    public bool music { get => m_state.music; set => m_state.music = value; }
    public bool sound { get => m_state.sound; set => m_state.sound = value; }
    public bool hardcore { get => m_state.hardcore; set => m_state.hardcore = value; }
    public bool consent { get => m_state.flag_consent; set => m_state.flag_consent = value; }

    // Level ends left before each prompt.
    public int rateus { get => m_state.flag_rateus; set => m_state.flag_rateus = value; }
    public int subscribe { get => m_state.flag_subscribe; set => m_state.flag_subscribe = value; }

    public int tuto_bits => m_state.flag_tuto;
    public bool tuto_gems { get => (tuto_bits & TUTO_GEMS) != 0; set => _setTuto(TUTO_GEMS, value); }
    public bool tuto_stars { get => (tuto_bits & TUTO_STARS) != 0; set => _setTuto(TUTO_STARS, value); }
    public bool tuto_boosters { get => (tuto_bits & TUTO_BOOSTERS) != 0; set => _setTuto(TUTO_BOOSTERS, value); }

    public void updateRecharges()
    {
        foreach (var counter in recharges)
            counter.update(Time.UnscaledDelta);
    }

    public void newQuests()
    {
        quests.regenerate();
        newQuestsEvent?.Invoke();
    }

    public void notifyQuestsUpdate() => questsUpdate?.Invoke();

    private static void _set<T>(ref T a_field, T a_value, Global.voidEventFunction? a_listeners)
    {
        a_field = a_value;
        a_listeners?.Invoke();
    }

    private void _setTuto(int a_bit, bool a_seen) => m_state.flag_tuto = a_seen ? tuto_bits | a_bit : tuto_bits & ~a_bit;
}
