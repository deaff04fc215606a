namespace Plonkaroo.Local;

/// <summary>What the backend owes a player. A gift is listed in every state sent back until a state shows it done.</summary>
internal static class Gifts
{
    /// <summary>Ids follow the clock, so that a new store cannot reuse one that a profile still holds as done.</summary>
    public static void Give(Transaction db, string player, int type, int value) => db.Execute($"""
        INSERT INTO gifts (player, id, type, value)
        SELECT {player}, max({db.Now}, coalesce(max(id), 0) + 1), {type}, {value} FROM gifts WHERE player = {player}
        """);

    /// <summary>Closes the gifts that a state shows done, and returns that state listing the others.</summary>
    public static string Settle(Transaction db, string player, StoredState state)
    {
        foreach (var id in state.GiftsDone)
            db.Execute($"UPDATE gifts SET done = 1 WHERE player = {player} AND id = {id}");

        return state.WithGifts(
            db.Texts($"SELECT id || '-' || type || '-' || value FROM gifts WHERE player = {player} AND NOT done ORDER BY id"));
    }
}
