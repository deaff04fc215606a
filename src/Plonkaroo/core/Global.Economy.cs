namespace Plonkaroo;

// The tuning of the profile and its economy.
public static partial class Global
{
    // Hearts, continues and gains
    public const int HEARTS_DEFAULT = 3;
    public const int HEARTS_HARDCORE = 1;
    public const int HEARTS_MAX = 3;

    // The most stars that a level carries in normal mode, and the count that a win in hard mode gives it.
    public const int STARS_SILVER = 3;
    public const int STARS_GOLD = 4;

    public const int HEARTS_AD = 1;
    public const int HEARTS_GEM = 3;
    public const int CONTINUE_AD_GAIN = 1;
    public const int CONTINUE_GEM_COST = 5;
    public const int CONTINUE_GEM_COST_INC = 5;
    public const int CONTINUE_GEM_GAIN = 1;
    public const int NEED_ENERGY_AD_GAIN = 20;
    public const int NEED_ENERGY_GEM_COST = 15;
    public const int NEED_ENERGY_GEM_GAIN = 20;
    public const int DAILY_AD_GAIN = 10;
    public const int DAY7_GAIN = 10;
    public const int INVITE_GEM_GAIN = 15;
    public const int HELP_GEM_GAIN = 1;
    public const int HELP_TODAY_MAX = 10;

    // Quests, server gifts and toasts
    public const int QUEST_COUNT = 3;
    public const int QUEST_LOG_SIZE = 12;
    public const int QUEST3_GEM_COUNT = 15;
    public const int QUESTS_LEVEL_UNLOCKED = 15;
    public const int TODO_ENERGY_ID = 1;
    public const int TODO_GEMS_ID = 2;

    /// <summary>A gift of boosters has this type plus the booster's index.</summary>
    public const int TODO_BOOSTER_ID = 10;
    public const int TOAST_ENERGY = 1;
    public const int TOAST_GEMS = 2;
    public const float TOAST_MOVE = 48;
    public const float TOAST_DURATION = 0.25f;
    public const float TOAST_WAIT = 0.25f;
    public const float TOAST_TOP = 150;

    // Prompts, welcome offer and first levels
    public const int RATEUS_FIRST = 3;
    public const int RATEUS_DEFAULT = 20;
    public const int SUBSCRIBE_FIRST = 5;
    public const int SUBSCRIBE_DEFAULT = 20;
    public const int WELCOME_DURATION = 259200;
    public const int GEMS_DEFAULT = 5;
    public const int TUTO_LEVELS = 3;
    public const int TUTO_GEMS_REWARD = 20;

    // Profile, levels and skins
    public const int RATEUS_DISABLED = 99;
    public const int STATE_VERSION = 6;
    public const int LEVELS_BY_WORLD = 25;
    public const int FREE_LEVELS = 1;
    public const int SKIN_PACK_MAX = 1000;
    public const int SKIN_PACK_STANDARD = 0;
    public const int SKIN_PACK_EXCLUSIVE = 1;
    public const int SKIN_PACK_HARDCORE = 2;
    public const int SKIN_PACK_COUNT = 3;
    public const int ENCODING_GROUP_SKIN_UNLOCKED = 6;

    // Catalogue
    public const string WELCOME_PACKAGE_ID = "plonkaroo.welcome.t5";
    public const string WELCOME_PACKAGE_REFERENCE_ID = "plonkaroo.gem.t10";
    public const int WELCOME_PACKAGE_SKIN_ID = 1001;

    // Local notifications
    public const string NOTIF_CHANNEL_ENERGY = "energy";
    public const string NOTIF_CHANNEL_EVENTS = "events";
    public const string NOTIF_CHANNEL_DAILY = "daily";
    public const int NOTIF_ID_ENERGY_FULL = 1;
    public const int NOTIF_ID_DAY3 = 3;
    public const int NOTIF_ID_GEMS = 7;
    public const int NOTIF_ID_DAILY_REWARDS = 10;
    public const int NOTIF_DAYS_MULT = 86400;
    public const int NOTIF_DAILY_REWARD_WARN = 46800;

    // By skin pack: the price of one skin, and how many there are
    public static readonly int[] SKIN_COST = [10, 280, 10];
    public static readonly int[] MAX_SKINS = [29, 3, 10];

    // Gems by booster index; 0 means a rewarded advert
    public static readonly int[] BOOSTER_PRICES = [0, 0, 0, 10, 15, 20];

    // The number of fields of the state string, by version
    public static readonly int[] STATE_VERSION_CHECK = [19, 21, 22, 23, 27, 28, 30];
}
