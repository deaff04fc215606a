namespace Plonkaroo;

// Levels are global here: world x 25 + the level in the world.
public sealed partial class PlayerData
{
    /// <summary>The frontier: the next level to play, which is past the last one once all are done.</summary>
    public int level => m_state.level;

    /// <summary>The frontier, held to a level that exists.</summary>
    public int levelClamped => Math.Min(level, DataGame.instance.worlds.Length * Global.LEVELS_BY_WORLD - 1);

    public int worldMax => levelClamped / Global.LEVELS_BY_WORLD;

    /// <summary>Records a win and returns the stars gained. A level's count never goes down.</summary>
    public int unlockStars(int a_level, int a_count)
    {
        if (a_count > 0 && a_level == level)
            m_state.level++;

        var (world, index) = Math.DivRem(a_level, Global.LEVELS_BY_WORLD);
        var table = m_state.stars_unlocked;
        while (table.Count <= world)
            table.Add([.. new int[Global.LEVELS_BY_WORLD]]);

        var gained = Math.Max(Math.Clamp(a_count, 0, Global.STARS_GOLD) - table[world][index], 0);
        table[world][index] += gained;
        m_state.stars_unlocked_int = string.Join(':', table.Select(stars => string.Concat(_completed(stars))));
        return gained;
    }

    public void resetUnlockedStars() => (m_state.level, m_state.stars_unlocked, m_state.stars_unlocked_int) = (0, [], "");

    public int getStarsForLevel(int a_level)
    {
        var (world, index) = Math.DivRem(a_level, Global.LEVELS_BY_WORLD);
        return a_level >= 0 && world < m_state.stars_unlocked.Count ? m_state.stars_unlocked[world][index] : 0;
    }

    /// <summary>The world's 25 counts, or an empty list for a world not reached.</summary>
    public List<int> getStarsForWorld(int a_world) => m_state.stars_unlocked.ElementAtOrDefault(a_world) ?? [];

    public int getSilverStarsForWorld(int a_world) => _silver(_completed(getStarsForWorld(a_world)));

    public int getGoldStarsForWorld(int a_world) => _gold(_completed(getStarsForWorld(a_world)));

    public int getTotalCompleteForWorld(int a_world) => _completed(getStarsForWorld(a_world)).Count();

    public int getAllSilverStars() => _silver(m_state.stars_unlocked.SelectMany(_completed));

    public int getAllGoldStars() => _gold(m_state.stars_unlocked.SelectMany(_completed));

    public bool isHardcoreUnlockedForWorld(int a_world) => getTotalCompleteForWorld(a_world) == Global.LEVELS_BY_WORLD;

    /// <summary>The first level after this one that can be played in hard mode, or -1.</summary>
    public int getNextHardcoreLevel(int a_level)
    {
        for (var next = a_level + 1; next <= levelClamped; next++)
        {
            if (getStarsForLevel(next) >= Global.STARS_SILVER && Helpers.isHardcoreAvailableForWorld(next / Global.LEVELS_BY_WORLD))
                return next;
        }

        return -1;
    }

    /// <summary>The playable neighbour of a level, as an index in the same world, or -1.</summary>
    public int getFollowingLevelInWorld(bool a_hardcore, int a_level, int a_inc)
    {
        var (world, target) = Math.DivRem(a_level + a_inc, Global.LEVELS_BY_WORLD);
        var stars = getStarsForWorld(world);
        if (world != a_level / Global.LEVELS_BY_WORLD || stars.Count == 0 || a_inc == 0)
            return -1;

        if (!a_hardcore)
            return a_inc < 0 || stars.ElementAtOrDefault(target - 1) > 0 ? target : -1;

        for (; target >= 0 && target < stars.Count; target += a_inc)
        {
            if (stars[target] >= Global.STARS_SILVER)
                return target;
        }

        return -1;
    }

    /// <summary>Writes the player's own totals into a row of the friends page.</summary>
    public void updateStats(FriendData a_data)
    {
        var stars = m_state.stars_unlocked.SelectMany(world => world).ToList();
        (a_data.stat_lvl, a_data.stat_ss, a_data.stat_gs) = (stars.Count(count => count > 0), _silver(stars), _gold(stars));
    }

    private static IEnumerable<int> _completed(List<int> a_world) => a_world.TakeWhile(count => count > 0);

    private static int _silver(IEnumerable<int> a_stars) => a_stars.Sum(count => Math.Min(count, Global.STARS_SILVER));

    private static int _gold(IEnumerable<int> a_stars) => a_stars.Count(count => count == Global.STARS_GOLD);
}
