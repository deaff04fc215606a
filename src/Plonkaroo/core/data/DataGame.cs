namespace Plonkaroo;

/// <summary>The blocks, worlds and quests, and the tuning of the drops and of the ice.</summary>
public sealed class DataGame
{
    /// <summary>The blocks that all worlds share.</summary>
    public DataBlock[] blocks = [];

    public DataWorld[] worlds = [];
    public DataQuest[] quests = [];

    // Falling speeds
    public float speedDropBonus = 5;
    public float speedDrop1A = 16;
    public float speedSnowFlake = 5;

    // The weights of the capsules, out of 1000
    public int rateFaster = 210;
    public int rateSlower = 210;
    public int rateBigger = 210;
    public int rateSmaller = 210;
    public int rateBall = 50;
    public int rateMultiball = 50;
    public int rateSpecial = 50;
    public int rateLife = 5;
    public int rateGem = 5;

    // World 2, in seconds but for the frozen paddle's movement factor
    public float w2IceFrameTime = 0.042f;
    public int w2IceFreezeWait = 15;
    public int w2PaddleFreezeDuration = 3;
    public int w2PaddleFreezeAmount = 10;
    public int w2RandomFreezeWaitMini = 5;
    public int w2RandomFreezeWaitMaxi = 8;

    public DataGame() => instance = this;

    public static DataGame instance { get; private set; } = null!;

    /// <summary>By <see cref="Helpers.stringIdToInt"/>. A world's block replaces a shared one of the same id.</summary>
    public IReadOnlyDictionary<int, DataBlock> blockById =>
        field ??= _index(blocks.Concat(worlds.SelectMany(world => world.blocks)), block => Helpers.stringIdToInt(block.id));

    public IReadOnlyDictionary<int, DataQuest> questById =>
        field is { Count: > 0 } ? field : field = _index(quests, quest => quest.id);

    private static Dictionary<int, T> _index<T>(IEnumerable<T> a_records, Func<T, int> a_key) =>
        a_records.GroupBy(a_key).ToDictionary(same => same.Key, same => same.Last());
}
