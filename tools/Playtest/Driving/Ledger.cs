namespace Plonkaroo.Playtest;

/// <summary>
/// Watches a profile for what no play may cause: a balance below zero, or progress given back. Gems, energy, boosters and the
/// stars in a jar are spent, so only their sign is checked; a level's stars, the frontier and an unlocked skin are kept for good.
/// </summary>
public sealed class Ledger
{
    private static readonly int Levels = DataGame.instance.worlds.Length * Global.LEVELS_BY_WORLD;

    private static readonly int[] Skins =
    [
        .. from pack in Enumerable.Range(0, Global.SKIN_PACK_COUNT)
           from index in Enumerable.Range(0, Global.MAX_SKINS[pack])
           select pack * Global.SKIN_PACK_MAX + index + 1,
    ];

    /// <summary>The most ever held of each thing kept for good: the frontier, the stars of each level, then each skin.</summary>
    private readonly int[] _most = new int[1 + Levels + Skins.Length];

    /// <summary>Starts over, for a profile that replaced the last one by a choice of the player's.</summary>
    public void Forget() => Array.Clear(_most);

    /// <returns>What went wrong, or null.</returns>
    public string? Check(PlayerData player)
    {
        if (player.gems < 0 || player.energy < 0 || player.reboost < 0 || player.dailyad < 0
            || player.silverStars < 0 || player.goldStars < 0 || player.inventory.Any(count => count < 0))
        {
            return $"A balance is below zero: {player.gems} gems, {player.energy} energy, {player.reboost} reboosts, "
                + $"{player.dailyad} daily adverts, jars of {player.silverStars} and {player.goldStars} stars, "
                + $"boosters {string.Join(' ', player.inventory)}.";
        }

        for (int entry = 0; entry < _most.Length; entry++)
        {
            int value = entry switch
            {
                0 => player.level,
                _ when entry <= Levels => player.getStarsForLevel(entry - 1),
                _ => player.isSkinUnlocked(Skins[entry - 1 - Levels]) ? 1 : 0,
            };
            if (value < _most[entry])
                return $"{NameOf(entry)} went down from {_most[entry]} to {value}.";
            _most[entry] = value;
        }
        return null;
    }

    private static string NameOf(int entry) => entry switch
    {
        0 => "The frontier",
        _ when entry <= Levels => $"The stars of level {entry - 1}",
        _ => $"Skin {Skins[entry - 1 - Levels]}",
    };
}
