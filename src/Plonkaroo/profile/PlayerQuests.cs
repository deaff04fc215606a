namespace Plonkaroo;

/// <summary>The three quests of the day, and the chest for finishing all of them.</summary>
public sealed partial class PlayerQuests
{
    public const string PERSISTENT_QUEST_LOG = "plonkaroo_quest_log";

    /// <summary>The chest's index in <see cref="rewards"/> and <see cref="claimed"/>.</summary>
    public const int CHEST = Global.QUEST_COUNT;

    private const int CLOCK_BACK_TOLERANCE = 300;
    private const int BOOSTERS_PER_TIER = 3;

    /// <summary>The <see cref="Core"/> second at which the quests expire; 0 while there are none.</summary>
    public int timeout { get; set; }

    /// <summary>The <see cref="Core"/> second of the last draw or save, by which a clock that went back is noticed.</summary>
    public int timein { get; set; }

    /// <summary>
    /// The template of each slot, to be read only when not <see cref="empty"/>. Slot i's goal is its <c>nb[i]</c>.
    /// </summary>
    public DataQuest[] data { get; set; } = new DataQuest[Global.QUEST_COUNT];

    public int[] progress { get; set; } = new int[Global.QUEST_COUNT];

    /// <summary>For each slot, then for the chest.</summary>
    public List<Reward>[] rewards { get; set; } = [[], [], [], []];

    public bool[] claimed { get; set; } = new bool[CHEST + 1];

    public bool empty
    {
        get => timeout == 0;
        set => timeout = value ? 0 : timeout;
    }

    /// <summary>
    /// The quests are open to the player. The home page opens them when it builds its cards (<see cref="checkUnlocked"/>). It
    /// is not part of the quest string: a profile read back starts closed, with its quests kept, until the home page shows.
    /// </summary>
    public bool unlocked { get; set; }

    /// <summary>Open and drawn. Only then is progress counted or shown.</summary>
    public bool running => unlocked && !empty;

    public bool isOutdated => empty || Core.instance.timeInt < timein - CLOCK_BACK_TOLERANCE || Core.instance.timeInt >= timeout;

    /// <summary>Opens the quests, drawn or not, once the player has come far enough; closes them otherwise.</summary>
    public bool checkUnlocked() => unlocked = PlayerData.instance.getStarsForLevel(Global.QUESTS_LEVEL_UNLOCKED - 1) > 0;

    /// <summary>Draws a set that lasts until local midnight, avoiding the quests of the last days while it can.</summary>
    public void regenerate()
    {
        var log = _readLog();
        if (!empty)
            log.AddRange([.. data.Select(quest => quest.id).Except(log)]);

        var worlds = (1 << (PlayerData.instance.worldMax + 1)) - 1;
        var reachable = DataGame.instance.quests.Where(quest => quest.world == 0 || (quest.world & worlds) != 0).ToList();
        var unseen = reachable.FindAll(quest => !log.Contains(quest.id));
        var candidates = unseen.Count >= Global.QUEST_COUNT ? unseen : reachable;
        if (candidates.Count < Global.QUEST_COUNT)
        {
            Faults.Report($"Only {candidates.Count} quests suit the worlds reached; a draw needs {Global.QUEST_COUNT}.");
            return;
        }

        Persistent.instance.setString(PERSISTENT_QUEST_LOG, string.Join(',', log.TakeLast(Global.QUEST_LOG_SIZE)));
        for (var slot = 0; slot < Global.QUEST_COUNT; slot++)
        {
            var pick = Rng.Int(0, candidates.Count);
            data[slot] = candidates[pick];
            candidates.RemoveAt(pick);
        }

        var gems = new Reward(Global.QUEST3_GEM_COUNT, Global.REWARD_TYPE_CURRENCY, Global.REWARD_CURRENCY_GEM);
        rewards = [[_booster(0)], [_booster(1)], [gems], [gems, _booster(0), _booster(1)]];
        timeout = StoredTime.localMidnight(1);
        timein = Core.instance.timeInt;
        Array.Clear(progress);
        Array.Clear(claimed);
    }

    private static Reward _booster(int a_tier) =>
        new(1, Global.REWARD_TYPE_BOOSTER, a_tier * BOOSTERS_PER_TIER + Rng.Int(0, BOOSTERS_PER_TIER));

    private static List<int> _readLog() =>
        Persistent.instance.getString(PERSISTENT_QUEST_LOG, "").Split(',') is [not "", _, ..] entries
            ? [.. entries.Select(Numbers.parse).OfType<int>()]
            : [];
}
