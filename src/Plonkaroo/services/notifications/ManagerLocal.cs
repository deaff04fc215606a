namespace Plonkaroo;

/// <summary>The client of the system's scheduled notifications.</summary>
public sealed class ManagerLocal : Component
{
    public const int IMPORTANCE_NONE = 0;
    public const int IMPORTANCE_LOW = 2;
    public const int IMPORTANCE_DEFAULT = 3;
    public const int IMPORTANCE_HIGHT = 4;

    /// <summary>Seconds added to every delay, so that what a notification announces has surely happened.</summary>
    public const int offsetDelay = 30;

    public static ManagerLocal instance { get; private set; } = null!;

    public bool ready { get; private set; }

    public string? smallIcon { get; set; }

    public Color? color { get; set; }

    private static INotifications service => Services.current.notifications;

    public void init()
    {
        if (!ready)
        {
            service.initialize();
            ready = true;
        }
    }

    public void registerChannel(string a_channel, string? a_channel_name, string a_channel_desc, int a_importance) =>
        service.registerChannel(new NotificationChannel(a_channel, a_channel_name ?? a_channel, a_channel_desc, a_importance));

    public void clearAll() => service.cancelAll();

    /// <summary>The id of the notification that opened the game, or 0.</summary>
    public int WasStartedWithNotification() => service.openedBy;

    /// <summary>Takes the place of any notification that has the same id.</summary>
    public void addNotification(string a_channel, int a_id, int a_seconds, string a_title, string a_message)
    {
        var fireTime = Clock.UtcNow.AddSeconds((double)a_seconds + offsetDelay);
        var accent = color is { } value ? SlackWebhook.GetHex(value) : null;
        service.schedule(new Notification(a_id, a_channel, fireTime, a_title, a_message, smallIcon, accent));
    }

    public void removeNotification(int a_id) => service.cancel(a_id);

    protected override void OnCreate() => instance ??= this;
}
