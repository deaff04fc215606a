using System.Threading;

namespace Plonkaroo.Local;

/// <summary>
/// Keeps the schedule in a file. Nothing runs while the game is closed, so the latest notification that fell due in that
/// time counts as the one that opened it.
/// </summary>
internal sealed class LocalNotifications(DataFolder folder, Worker worker) : INotifications
{
    private const string FileName = "notifications.json";

    private readonly DateTimeOffset _openedAt = Clock.UtcNow;
    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly Lock _writing = new();

    // Read as the services start, off the main thread: the first read of the file costs some 20 ms, which would otherwise fall
    // in the frame in which the game becomes ready.
    private readonly Task<Notification[]> _stored = Task.Run(() =>
        folder.ReadJson<Schedule>(FileName)?.Notifications.OfType<Notification>().ToArray() ?? []);

    private List<Notification> _scheduled = [];
    private bool _initialized;

    // Schedules are numbered as they are taken, so that one written at once is not replaced by an older one from the worker.
    private int _taken;
    private int _written;

    public int openedBy { get; private set; }

    public void initialize()
    {
        _initialized = true;
        _scheduled = [.. _stored.Result];
        openedBy = _scheduled.Where(each => each.fireTime <= _openedAt).MaxBy(each => each.fireTime)?.id ?? 0;
    }

    public void registerChannel(NotificationChannel channel) => _channels[channel.id] = channel;

    public void schedule(Notification notification)
    {
        _scheduled.RemoveAll(each => each.id == notification.id);
        _scheduled.Add(notification);
        Store();
    }

    public void cancel(int id)
    {
        if (_scheduled.RemoveAll(each => each.id == id) > 0)
            Store();
    }

    // Only a schedule that has opened the game can open it again, and only such a one is worth a write on the caller's thread.
    public void cancelAll()
    {
        bool opened = openedBy != 0;
        openedBy = 0;
        _scheduled.Clear();
        Store(atOnce: opened);
    }

    /// <summary>Drops what fell due while the game was running: none of that can open it next time.</summary>
    public void Close()
    {
        if (_initialized)
            Store();
    }

    private void Store(bool atOnce = false)
    {
        var now = Clock.UtcNow;
        var schedule = new Schedule([.. _channels.Values], [.. _scheduled.Where(each => each.fireTime > now)]);
        int number = ++_taken;
        void Write()
        {
            lock (_writing)
            {
                if (number > _written)
                {
                    folder.WriteJson(FileName, schedule);
                    _written = number;
                }
            }
        }

        if (atOnce)
            Write();
        else
            worker.Run(Write);
    }

    private sealed record Schedule(NotificationChannel?[] Channels, Notification?[] Notifications);
}
