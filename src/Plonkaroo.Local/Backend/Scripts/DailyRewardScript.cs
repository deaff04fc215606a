using System.Text.Json.Nodes;

namespace Plonkaroo.Local;

/// <summary>
/// One reward for each local day on which the player comes. A day missed does not set the calendar back. A claim waits as gifts
/// in the transaction that counts it, so that the player has it once, whenever the game stops.
/// </summary>
internal static class DailyRewardScript
{
    private const int ScrambleOffset = 7;

    // Four weeks, each ending in a chest.
    private static readonly Reward[][] Calendar =
    [
        Gems(5), Booster(0), Energy(10), Booster(1), Gems(10), Booster(2), Chest(gems: 15, 1, 3),
        Gems(5), Booster(2), Energy(15), Booster(0), Gems(10), Booster(3), Chest(gems: 20, 2, 4),
        Gems(10), Booster(1), Energy(20), Booster(4), Gems(15), Booster(2), Chest(gems: 30, 0, 5),
        Gems(10), Booster(3), Energy(20), Booster(4), Gems(20), Booster(5), Chest(gems: 50, 4, 5),
    ];

    public static JsonObject Run(ScriptCall call)
    {
        if (call.Session.Replaced)
            return Scripts.Resync();

        var claim = call.Arguments.number("claim") ?? 0;
        if (claim is < 0 or > 2)
            return Scripts.Error("invalid claim");

        var granted = claim > 0 && call.Db.Execute($"""
            UPDATE players SET daily_claims = daily_claims + 1, daily_last_day = {call.LocalDay}
            WHERE id = {call.Player} AND (daily_last_day IS NULL OR daily_last_day < {call.LocalDay})
            """) > 0;
        var claims = call.Db.Number($"SELECT daily_claims FROM players WHERE id = {call.Player}") ?? 0;
        var nextDay = call.Db.Number($"SELECT daily_last_day + 1 FROM players WHERE id = {call.Player}") ?? 0;
        var wait = Math.Max(nextDay * ScriptCall.SecondsPerDay - call.LocalTime, 0);

        // While the player waits, the day is the one last claimed, else the one to claim: the first claim leaves it at 0.
        var today = wait > 0 ? claims - 1 : claims;
        if (granted)
        {
            foreach (var reward in Calendar[today % Calendar.Length])
                Gifts.Give(call.Db, call.Player, ServerGift.typeOf(reward)!.Value, reward.count * (int)claim);
        }

        var days = string.Join('/', Calendar.Select(day => string.Join(':', day.Select(reward => $"{reward.count}-{reward.fullId}"))));
        var state = $"0/{call.LocalTime}/{today}/{wait}/{(granted ? claim : 0)}/{Calendar.Length}/{days}";
        return new JsonObject { ["state"] = Strings.offsetString(ScrambleOffset, state) };
    }

    private static Reward[] Chest(int gems, int firstBooster, int secondBooster) =>
        [.. Gems(gems), .. Energy(20), .. Booster(firstBooster), .. Booster(secondBooster)];

    private static Reward[] Gems(int count) => [new(count, Global.REWARD_TYPE_CURRENCY, Global.REWARD_CURRENCY_GEM)];

    private static Reward[] Energy(int count) => [new(count, Global.REWARD_TYPE_CURRENCY, Global.REWARD_CURRENCY_ENERGY)];

    private static Reward[] Booster(int index) => [new(1, Global.REWARD_TYPE_BOOSTER, index)];
}
