using System.Text.Json.Nodes;

namespace Plonkaroo.Playtest;

/// <summary>
/// Opens the real program from the gift notification and kills it at one instant of that start; the next start must find the gift
/// paid once and the next one two weeks away, as after a start that ran on.
/// </summary>
/// <param name="Instant">Where the start stands still for the kill, or <see cref="GiftTaker.Nowhere"/>.</param>
internal sealed record GiftTrial(string Instant)
{
    private const string ScheduleFile = "notifications.json";
    private const int GiftsTaken = 1;

    public static IEnumerable<GiftTrial> All =>
        from instant in new[]
        {
            HeldNotifications.Opening, HeldNotifications.Clearing, HeldNotifications.Cleared, HeldBackend.Sending,
            HeldNotifications.Rescheduling, GiftTaker.Nowhere,
        }
        select new GiftTrial(instant);

    /// <summary>When the gift notification is due, unless it already is.</summary>
    public static DateTimeOffset? NextGift(string folder, DateTimeOffset now) =>
        File.Exists(Path.Combine(folder, ScheduleFile)) && Gift(Schedule(folder)) is { } gift && FireTime(gift) > now
            ? FireTime(gift)
            : null;

    /// <returns>What the next start found.</returns>
    /// <exception cref="PlaytestException">The gift was paid other than once, or the next one is not two weeks away.</exception>
    public string Run(string folder)
    {
        int gems = Start(folder, GiftTaker.Nowhere);
        FallDue(folder);
        Start(folder, Instant);
        int found = Start(folder, GiftTaker.Nowhere) - gems;
        double days = (NextGift(folder, DateTimeOffset.UtcNow)!.Value - DateTimeOffset.UtcNow).TotalDays;
        string seen = $"{found} gems more, and the next gift in {days:0.#} days";
        return found == Global.DAY7_GAIN && Math.Round(days) == (GiftsTaken + 1) * 7
            ? seen
            : throw new PlaytestException($"{seen}, instead of {Global.DAY7_GAIN} and {(GiftsTaken + 1) * 7}.");
    }

    public override string ToString() => $"gift, killed {Instant}";

    /// <returns>The gems that the player has once started.</returns>
    private static int Start(string folder, string instant)
    {
        var run = HookedRun.Start(
            folder, [(GiftTaker.Variable, instant)], instant == GiftTaker.Nowhere ? GiftTaker.Scheduled : instant, TimeSpan.Zero);
        return run.Errors is [var error, ..]
            ? throw new PlaytestException($"The log says: {error}")
            : int.Parse(run[GiftTaker.Gems] ?? "-1");
    }

    /// <summary>Moves the schedule back, as if the game had been closed until a minute after the gift fell due.</summary>
    private static void FallDue(string folder)
    {
        var schedule = Schedule(folder);
        var early = FireTime(Gift(schedule) ?? throw new PlaytestException("No gift is scheduled.")) - DateTimeOffset.UtcNow.AddMinutes(-1);
        foreach (var notification in Notifications(schedule))
            notification["fireTime"] = FireTime(notification) - early;
        File.WriteAllText(Path.Combine(folder, ScheduleFile), schedule.ToJsonString());
    }

    private static JsonObject Schedule(string folder) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(folder, ScheduleFile)))!.AsObject();

    private static IEnumerable<JsonObject> Notifications(JsonObject schedule) =>
        schedule["notifications"]!.AsArray().OfType<JsonObject>();

    private static JsonObject? Gift(JsonObject schedule) =>
        Notifications(schedule).FirstOrDefault(each => (int)each["id"]! == Global.NOTIF_ID_GEMS);

    private static DateTimeOffset FireTime(JsonObject notification) => (DateTimeOffset)notification["fireTime"]!;
}
