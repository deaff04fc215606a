namespace Plonkaroo;

/// <summary>The system's scheduled notifications. Main thread only.</summary>
public interface INotifications
{
    /// <summary>The id of the notification that opened the game, or 0. It is forgotten by <see cref="cancelAll"/>.</summary>
    int openedBy { get; }

    void initialize();

    void registerChannel(NotificationChannel a_channel);

    /// <summary>Schedules a notification, in place of any that has the same id.</summary>
    void schedule(Notification a_notification);

    void cancel(int a_id);

    /// <summary>Once it returns, the one that opened the game cannot open it again, even if the program dies at once.</summary>
    void cancelAll();
}

public sealed record NotificationChannel(string id, string name, string description, int importance);

/// <param name="color">The accent colour, as "#RRGGBB".</param>
public sealed record Notification(
    int id, string channel, DateTimeOffset fireTime, string title, string message, string? smallIcon, string? color);
