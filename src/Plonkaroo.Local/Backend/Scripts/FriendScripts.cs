/*
 * Keeps the tie between a player and a social user in the player's own row, and finds friends
 * through it. LogIn writes the tie, List turns the user ids that the game sends into descriptions
 * of the players behind them, and HelpScripts asks IsSignedIn before it lets help pass between two
 * players.
 */
using System.Text.Json.Nodes;

namespace Plonkaroo.Local;

/// <summary>Ties players to their social-network users, and pays for invitations.</summary>
internal static class FriendScripts
{
    public static bool IsSignedIn(Transaction db, string player) =>
        db.Any($"SELECT 1 FROM players WHERE id = {player} AND social_id IS NOT NULL");

    public static JsonObject LogIn(ScriptCall call)
    {
        var (db, user, inviter) = (call.Db, call.Arguments.text("fb"), call.Arguments.text("invite"));
        if (!db.Any($"SELECT 1 FROM social_users WHERE id = {user}"))
            return Scripts.Error("unknown user");

        // Must come before the next statement: social_id is unique, so tying a user whom another
        // player still holds would fail.
        db.Execute($"UPDATE players SET social_id = NULL WHERE social_id = {user}");
        db.Execute($"UPDATE players SET social_id = {user} WHERE id = {call.Player}");

        // Pays once per invited player: after the first success invited_by is no longer null, so
        // later logins change no row. A missing inviter is bound as NULL, which equals no id, so a
        // changed row also proves that inviter is not null.
        var firstInvitation = inviter != call.Player && db.Execute($"""
            UPDATE players SET invited_by = {inviter}
            WHERE id = {call.Player} AND invited_by IS NULL AND EXISTS (SELECT 1 FROM players WHERE id = {inviter})
            """) > 0;
        if (firstInvitation)
            Gifts.Give(db, inviter!, Global.TODO_GEMS_ID, Global.INVITE_GEM_GAIN);

        return [];
    }

    public static JsonObject List(ScriptCall call)
    {
        var friends = new JsonArray();
        foreach (var user in call.Arguments.texts("friends"))
        {
            // Users without a player, and the caller's own user, are left out without an error.
            if (call.Db.Text($"SELECT id FROM players WHERE social_id = {user} AND id <> {call.Player}") is { } player)
                friends.Add(Describe(call.Db, player, user));
        }

        return new JsonObject { ["friends"] = friends };
    }

    private static JsonObject Describe(Transaction db, string player, string user)
    {
        // A player whose state is missing or unreadable is still listed, with no stars and skin 0.
        var state = StoredState.Read(db.Text($"SELECT state FROM players WHERE id = {player}"));
        var stars = state?.Stars.ToList() ?? [];
        var request = HelpScripts.LatestRequest(db, player);
        return new JsonObject
        {
            ["id"] = player,
            ["fb"] = user,
            ["stat_lvl"] = stars.Count(count => count > 0),
            ["stat_ss"] = stars.Sum(count => Math.Min(count, Global.STARS_SILVER)),
            ["stat_gs"] = stars.Count(count => count == Global.STARS_GOLD),
            ["help_ask"] = request?.AskedAt ?? 0,
            ["help_amount"] = request?.Amount ?? 0,
            ["avatar"] = $"/{state?.Skin ?? 0}.png?h={state?.Skins.Replace(':', '_')}",
        };
    }
}
