using System.Text.Json.Nodes;

namespace Plonkaroo.Local;

/// <summary>The backend's copy of the profile.</summary>
internal static class ProfileScripts
{
    /// <summary>
    /// Keeps whichever of the sent and the stored state has the higher timestamp, the sent one on a tie. A sent state that
    /// started over ("fresh") never takes the place of a stored one that holds progress, whatever their timestamps.
    /// </summary>
    public static JsonObject Start(ScriptCall call)
    {
        if (StoredState.Read(call.Arguments.text("state")) is not { } sent)
            return Scripts.Error("invalid state");

        var stored = StoredState.Read(call.Db.Text($"SELECT state FROM players WHERE id = {call.Player}"));
        var startedOver = call.Arguments.number("fresh") == 1;
        var keepStored = stored is not null && (stored.Timestamp > sent.Timestamp || startedOver && stored.HoldsProgress);
        var reply = Keep(call, keepStored ? stored! : sent);
        reply["name"] = call.Db.Text($"SELECT username FROM accounts WHERE player = {call.Player}") ?? "";
        reply["email"] = call.Db.Text($"SELECT email FROM accounts WHERE player = {call.Player}") ?? "";
        return reply;
    }

    public static JsonObject Update(ScriptCall call)
    {
        if (call.Session.Replaced)
            return Scripts.Resync();

        return StoredState.Read(call.Arguments.text("state")) is { } sent ? Keep(call, sent) : Scripts.Error("invalid state");
    }

    private static JsonObject Keep(ScriptCall call, StoredState state)
    {
        call.Db.Execute($"UPDATE players SET state = {state.Text} WHERE id = {call.Player}");
        return new JsonObject { ["state"] = Gifts.Settle(call.Db, call.Player, state) };
    }
}
