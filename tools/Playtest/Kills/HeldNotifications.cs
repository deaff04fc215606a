using System.Threading;

namespace Plonkaroo.Playtest;

/// <summary>
/// Passes the game's calls on to the notifications, and stands still at one instant of the start that a notification opened,
/// for the kill: as it asks which one opened it, as it cancels them all or once they are cancelled, or as it schedules the next
/// gift.
/// </summary>
internal sealed class HeldNotifications(INotifications inner, string instant) : INotifications
{
    public const string Opening = "opening";
    public const string Clearing = "clearing";
    public const string Cleared = "cleared";
    public const string Rescheduling = "rescheduling";

    /// <summary>The game has asked which notification opened it, and it was one.</summary>
    public bool Opened { get; private set; }

    public int openedBy
    {
        get
        {
            int id = inner.openedBy;
            if (id != 0 && !Opened)
            {
                Opened = true;
                HoldAt(Opening);
            }
            return id;
        }
    }

    public void initialize() => inner.initialize();

    public void registerChannel(NotificationChannel channel) => inner.registerChannel(channel);

    public void schedule(Notification notification)
    {
        if (notification.id == Global.NOTIF_ID_GEMS)
            HoldAt(Rescheduling);
        inner.schedule(notification);
    }

    public void cancel(int id) => inner.cancel(id);

    public void cancelAll()
    {
        HoldAt(Clearing);
        inner.cancelAll();
        HoldAt(Cleared);
    }

    /// <summary>Says the instant and stands still until the kill, when it is the one chosen and a notification opened the game.</summary>
    public void HoldAt(string here)
    {
        if (!Opened || here != instant)
            return;
        HookLine.Say(here, 0);
        using var never = new ManualResetEventSlim();
        never.Wait();
    }
}
