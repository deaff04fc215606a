namespace Plonkaroo;

/// <summary>The player's profile. Its times are <see cref="Core"/> seconds. A new record is a new player's.</summary>
public sealed class PlayerState
{
    /// <summary>The version of the state string that the record was read from.</summary>
    public int version = Global.STATE_VERSION;

    /// <summary>The revision number, by which the backend tells the newer of two profiles.</summary>
    public int timestamp;

    public int silverStars;
    public int goldStars;
    public int gems = Global.GEMS_DEFAULT;
    public Rechargeable[] rechargeables = [.. Enumerable.Range(0, Rechargeable.COUNT).Select(type => new Rechargeable(type))];

    /// <summary>The boosters owned, by booster index.</summary>
    public List<int> inventory = [.. new int[Global.BOOSTER_COUNT]];

    /// <summary>The level field as it was read; <see cref="level"/> itself comes from the stars.</summary>
    public int last;

    /// <summary>The frontier: the number of levels that hold stars, and so the next level to play.</summary>
    public int level;

    public string stars_unlocked_int = "";

    /// <summary>For each world reached, the stars of its 25 levels; 4 is the gold star of hard mode.</summary>
    public List<List<int>> stars_unlocked = [];

    public PlayerQuests quests = new();
    public int skin_selected;
    public string skin_unlocked_int = "";

    /// <summary>For each pack, the masks of its unlocked skins, six skins to a word.</summary>
    public List<int>[] skin_unlocked = [[], [], []];

    public bool flag_consent;
    public int flag_tuto;
    public int flag_rateus = Global.RATEUS_FIRST;
    public int flag_subscribe = Global.SUBSCRIBE_FIRST;

    /// <summary>The end of the welcome offer, or 0 when it has never started.</summary>
    public int flag_welcome;

    public int flag_build = Global.BUILD_CODE;
    public bool music = true;
    public bool sound = true;
    public int lang;
    public bool hardcore;

    /// <summary>The ids of the server gifts that have been granted.</summary>
    public List<int> todo_done = [];

    public List<ServerGift> todo_list = [];
}

/// <param name="type">
/// <see cref="Global.TODO_ENERGY_ID"/>, <see cref="Global.TODO_GEMS_ID"/>, or <see cref="Global.TODO_BOOSTER_ID"/> plus a
/// booster's index.
/// </param>
public readonly record struct ServerGift(int id, int type, int value)
{
    /// <summary>What it grants; null for a type that this build does not know, which grants nothing.</summary>
    public Reward? reward => type switch
    {
        Global.TODO_ENERGY_ID => new Reward(value, Global.REWARD_TYPE_CURRENCY, Global.REWARD_CURRENCY_ENERGY),
        Global.TODO_GEMS_ID => new Reward(value, Global.REWARD_TYPE_CURRENCY, Global.REWARD_CURRENCY_GEM),
        >= Global.TODO_BOOSTER_ID and < Global.TODO_BOOSTER_ID + Global.BOOSTER_COUNT =>
            new Reward(value, Global.REWARD_TYPE_BOOSTER, type - Global.TODO_BOOSTER_ID),
        _ => null,
    };

    /// <summary>The type of the gift that carries a reward; null for a reward that no gift can carry.</summary>
    public static int? typeOf(Reward a_reward) => a_reward switch
    {
        (_, Global.REWARD_TYPE_CURRENCY, Global.REWARD_CURRENCY_ENERGY) => Global.TODO_ENERGY_ID,
        (_, Global.REWARD_TYPE_CURRENCY, Global.REWARD_CURRENCY_GEM) => Global.TODO_GEMS_ID,
        (_, Global.REWARD_TYPE_BOOSTER, >= 0 and < Global.BOOSTER_COUNT and var index) => Global.TODO_BOOSTER_ID + index,
        _ => null,
    };
}
