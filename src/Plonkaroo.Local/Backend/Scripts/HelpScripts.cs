/*
 * Lets players ask for energy and answer each other's requests. Ask opens a request; Give checks
 * the two players, the request and the giver's daily limit, then records the help and leaves both
 * gifts; Status reports the caller's own request and whom the caller has helped. A player's newest
 * request is the one that counts.
 */
using System.Text.Json.Nodes;

namespace Plonkaroo.Local;

/// <summary>
/// A player asks for energy, at most once a day; each friend may answer each request once. The energy, and the giver's gem, wait as
/// gifts in the transaction that records the help.
/// </summary>
internal static class HelpScripts
{
    private const int EnergyPerGift = 5;
    /// <summary>
    /// Four gifts of 5 fill a request: at 15 one more is accepted and makes 20, and at 20 Give
    /// turns the next friend away.
    /// </summary>
    private const int EnergyPerRequest = 20;
    private const int RequestDays = 3;

    public static JsonObject Status(ScriptCall call)
    {
        var request = LatestRequest(call.Db, call.Player);
        // The view holds just each asker's newest request, so an asker leaves this list on asking
        // again, when the giver may help once more.
        var past = call.Db.Texts($"""
            SELECT asker FROM help_given JOIN latest_help_requests ON id = request
            WHERE giver = {call.Player} AND help_given.day <> {call.LocalDay}
            """);
        return new JsonObject
        {
            ["ask"] = request?.AskedAt ?? 0,
            ["amount"] = request?.Amount ?? 0,
            ["inc"] = EnergyPerGift,
            ["max"] = EnergyPerRequest,
            ["days"] = RequestDays,
            ["today"] = ToJson(HelpedToday(call)),
            ["past"] = ToJson(past),
        };
    }

    public static JsonObject Ask(ScriptCall call)
    {
        // The table allows one row per asker and day, so a second request on the same day is
        // ignored and the answer carries the time of the latest one stored.
        call.Db.Execute(
            $"INSERT OR IGNORE INTO help_requests (asker, asked_at, day) VALUES ({call.Player}, {call.Db.Now}, {call.LocalDay})");
        return new JsonObject { ["ask"] = LatestRequest(call.Db, call.Player)?.AskedAt };
    }

    public static JsonObject Give(ScriptCall call)
    {
        var (db, asker) = (call.Db, call.Arguments.text("id") ?? "");
        if (asker == call.Player || !FriendScripts.IsSignedIn(db, asker) || !FriendScripts.IsSignedIn(db, call.Player))
            return Scripts.Error("not a friend");

        // A request closes when it is full or three days old: at an age of exactly 259200 seconds
        // it no longer takes help. An asker without a request fails the pattern as well.
        if (LatestRequest(db, asker) is not { Amount: < EnergyPerRequest } request
            || db.Now - request.AskedAt >= RequestDays * ScriptCall.SecondsPerDay)
        {
            return Scripts.Error("no open request");
        }

        if (HelpedToday(call).Count >= Global.HELP_TODAY_MAX)
            return Scripts.Error("daily limit reached");

        // The key of giver and request makes a repeated answer change no row. This is the first
        // write, so each error returned up to here leaves the store as it was.
        if (db.Execute($"INSERT OR IGNORE INTO help_given VALUES ({request.Id}, {call.Player}, {call.LocalDay})") == 0)
            return Scripts.Error("already helped");

        // Adding to the amount read earlier loses no other friend's help, because the transaction
        // takes the write lock when it begins.
        var amount = request.Amount + EnergyPerGift;
        db.Execute($"UPDATE help_requests SET amount = {amount} WHERE id = {request.Id}");
        Gifts.Give(db, asker, Global.TODO_ENERGY_ID, EnergyPerGift);
        Gifts.Give(db, call.Player, Global.TODO_GEMS_ID, Global.HELP_GEM_GAIN);
        return new JsonObject { ["id"] = asker, ["amount"] = amount };
    }

    public static Request? LatestRequest(Transaction db, string asker) => db.Rows(
        $"SELECT id, asked_at, amount FROM help_requests WHERE asker = {asker} ORDER BY id DESC LIMIT 1",
        row => new Request(row.GetInt64(0), row.GetInt64(1), row.GetInt32(2))).FirstOrDefault();

    /// <summary>
    /// Joins the full table and not the view, so help still counts towards the daily limit after
    /// its asker has opened a newer request.
    /// </summary>
    private static List<string> HelpedToday(ScriptCall call) => call.Db.Texts($"""
        SELECT asker FROM help_given JOIN help_requests ON id = request
        WHERE giver = {call.Player} AND help_given.day = {call.LocalDay}
        """);

    private static JsonArray ToJson(List<string> ids) => [.. ids.Select(id => JsonValue.Create(id))];

    internal sealed record Request(long Id, long AskedAt, int Amount);
}
