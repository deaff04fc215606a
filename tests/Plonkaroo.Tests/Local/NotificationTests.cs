/*
 * Checks that cancelling notifications empties the schedule file at once and that a write queued
 * earlier cannot bring one back. The worker is blocked on an event, so the test decides when the
 * queued work runs.
 */
using System.Text.Json.Nodes;
using System.Threading;
using Plonkaroo.Local;

namespace Plonkaroo.Tests;

/// <summary>The schedule of notifications, in its file.</summary>
public sealed class NotificationTests : GameTest<Managers>
{
    [Fact]
    public void Cancelling_them_all_reaches_the_disk_at_once_and_no_older_schedule_takes_its_place()
    {
        // Declared before the services and so disposed after them, since the worker may still be
        // waiting on it.
        using var busy = new ManualResetEventSlim();
        using (var before = LocalServices.Start(new LocalOptions { DataFolder = Game.Folder, Sheets = Game.Sheets }))
        {
            before.Services.notifications.initialize();
            before.Services.notifications.schedule(Due(Global.NOTIF_ID_GEMS));
        }
        // Eight days pass the seven of the schedule, so the notification fell due while the game
        // was closed.
        Game.Clock.Now += TimeSpan.FromDays(8);

        // The gift has opened the game.
        using var local = LocalServices.Start(new LocalOptions { DataFolder = Game.Folder, Sheets = Game.Sheets });
        var (notifications, worker) = (local.Services.notifications, local.Services.analytics);
        notifications.initialize();
        Assert.Equal(Global.NOTIF_ID_GEMS, notifications.openedBy);

        // The services' worker is held up, with an older schedule waiting behind it.
        worker.checkDependencies(_ => busy.Wait());
        notifications.schedule(Due(Global.NOTIF_ID_DAY3));
        notifications.cancelAll();
        // The worker is still blocked, so cancelAll must have written the file without it.
        Assert.Empty(Scheduled());

        busy.Set();
        // Drain queues its own work behind the older schedule and waits for it, so that schedule
        // has had its turn by now.
        Drain();
        Assert.Empty(Scheduled());

        void Drain()
        {
            using var drained = new ManualResetEventSlim();
            worker.checkDependencies(_ => drained.Set());
            drained.Wait();
        }
    }

    private static Notification Due(int id) => new(id, Global.NOTIF_CHANNEL_EVENTS, Clock.UtcNow.AddDays(7), "", "", null, null);

    private int[] Scheduled() =>
        [.. JsonNode.Parse(File.ReadAllText(Game.PathOf("notifications.json")))!["notifications"]!.AsArray().Select(each => (int)each!["id"]!)];
}
