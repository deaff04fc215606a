/*
 * Runs a script by its name once the session has been checked, and builds the short answers that
 * scripts share. A replaced session is still let through, and each script decides whether that
 * matters.
 */
using System.Text.Json.Nodes;

namespace Plonkaroo.Local;

internal static class Scripts
{
    public static JsonObject Run(Transaction db, BackendLogin login, string name, JsonObject arguments)
    {
        var session = Sessions.Check(db, login);
        // Answers with an error, whereas Check throws a refusal that ends the whole call.
        if (arguments.text("session") != login.session)
            return Error("invalid session");

        var call = new ScriptCall(db, session, arguments);
        return name switch
        {
            "start" => ProfileScripts.Start(call),
            "update" => ProfileScripts.Update(call),
            "dailyReward" => DailyRewardScript.Run(call),
            "helpStatus" => HelpScripts.Status(call),
            "helpAsk" => HelpScripts.Ask(call),
            "helpGive" => HelpScripts.Give(call),
            "fbFriends" => FriendScripts.List(call),
            "fbLogin" => FriendScripts.LogIn(call),
            _ => Error("unknown script"),
        };
    }

    /// <summary>A script that answers this must not have changed anything yet: its transaction is still committed.</summary>
    public static JsonObject Error(string reason) => new() { ["error"] = reason };

    /// <summary>
    /// Update and the daily reward return this before they write anything, when the player has
    /// logged in again since.
    /// </summary>
    public static JsonObject Resync() => new() { ["resync"] = true };
}
