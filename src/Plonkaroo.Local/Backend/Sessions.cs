namespace Plonkaroo.Local;

/// <param name="Replaced">The player has logged in again since, here or on another device.</param>
internal readonly record struct Session(string Player, bool Replaced);

internal static class Sessions
{
    // Replaced sessions are kept for a while, so that they can be told to reload instead of being refused.
    private const int KeptPerPlayer = 50;

    public static BackendLogin Open(Transaction db, string player)
    {
        var isBlank = db.Any($"SELECT 1 FROM players WHERE id = {player} AND state IS NULL")
            && !db.Any($"SELECT 1 FROM accounts WHERE player = {player}");
        var login = new BackendLogin(player, Secrets.NewToken(), isBlank);
        db.Execute($"INSERT INTO sessions (ticket_hash, player) VALUES ({Hash(login)}, {player})");
        db.Execute($"""
            DELETE FROM sessions WHERE number IN
                (SELECT number FROM sessions WHERE player = {player} ORDER BY number DESC LIMIT -1 OFFSET {KeptPerPlayer})
            """);
        return login;
    }

    public static Session Check(Transaction db, BackendLogin? login)
    {
        if (login is null || db.Number($"SELECT number FROM sessions WHERE ticket_hash = {Hash(login)}") is not { } number)
            throw new Refusal("session");

        var replaced = db.Any($"SELECT 1 FROM sessions WHERE player = {login.playerId} AND number > {number}");
        return new Session(login.playerId, replaced);
    }

    private static string Hash(BackendLogin login) => Secrets.Derive("ticket", login.sessionTicket);
}
