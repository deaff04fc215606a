namespace Plonkaroo.Local;

internal static class Devices
{
    public const int PlayerIdDigits = 16;

    /// <summary>
    /// The player that a device opens. A new device's player id is derived from the device id, so that a store that is lost
    /// gives the same id again and the game keeps its profile.
    /// </summary>
    public static string PlayerOf(Transaction db, string titleId, string deviceId)
    {
        if (db.Text($"SELECT player FROM devices WHERE id_hash = {Hash(deviceId)}") is { } known)
            return known;

        var player = Secrets.Derive($"player of {titleId}", deviceId, PlayerIdDigits);
        db.Execute($"INSERT OR IGNORE INTO players (id) VALUES ({player})");
        Link(db, deviceId, player);
        return player;
    }

    public static void Link(Transaction db, string deviceId, string player) =>
        db.Execute($"INSERT OR REPLACE INTO devices (id_hash, player) VALUES ({Hash(deviceId)}, {player})");

    private static string Hash(string deviceId) => Secrets.Derive("device", deviceId);
}
