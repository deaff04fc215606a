using System.Text.Json.Nodes;

namespace Plonkaroo.Local;

/// <summary>The backend's copy of the profile.</summary>
internal static class ProfileScripts
{
    /// <summary>
    /// Keeps whichever of the sent and the stored state has the higher timestamp, the sent one on a tie. A sent state that
    /// started over ("fresh", with the mark of that start) never takes the place of a stored one that holds progress, whatever
    /// their timestamps, unless the stored one was stored by a start with the same mark: that is the same profile, whose game
    /// stopped or lost the line before it heard the answer, and it starts as any other would.
    /// </summary>
    public static JsonObject Start(ScriptCall call)
    {
        if (StoredState.Read(call.Arguments.text("state")) is not { } sent)
            return Scripts.Error("invalid state");

        var stored = StoredState.Read(call.Db.Text($"SELECT state FROM players WHERE id = {call.Player}"));
        var storedMark = call.Db.Text($"SELECT start_mark FROM players WHERE id = {call.Player}");

        // A game from before the marks sends "fresh" as 1.
        var mark = call.Arguments.text("fresh") is { Length: > 0 } text ? text : null;
        var startedOver = call.Arguments.ContainsKey("fresh") && (mark is null || mark != storedMark);
        var keepStored = stored is not null && (stored.Timestamp > sent.Timestamp || startedOver && stored.HoldsProgress);
        var reply = keepStored ? Keep(call, stored!, storedMark) : Keep(call, sent, mark);
        reply["name"] = call.Db.Text($"SELECT username FROM accounts WHERE player = {call.Player}") ?? "";
        reply["email"] = call.Db.Text($"SELECT email FROM accounts WHERE player = {call.Player}") ?? "";
        return reply;
    }

    public static JsonObject Update(ScriptCall call)
    {
        if (call.Session.Replaced)
            return Scripts.Resync();

        return StoredState.Read(call.Arguments.text("state")) is { } sent ? Keep(call, sent, null) : Scripts.Error("invalid state");
    }

    /// <param name="startMark">The mark of the start that began the state afresh, while it is the one stored.</param>
    private static JsonObject Keep(ScriptCall call, StoredState state, string? startMark)
    {
        call.Db.Execute($"UPDATE players SET state = {state.Text}, start_mark = {startMark} WHERE id = {call.Player}");
        return new JsonObject { ["state"] = Gifts.Settle(call.Db, call.Player, state) };
    }
}
