namespace Plonkaroo;

// What the player is reminded of, and when.
public sealed partial class PrimaryManager
{
    private const string GEM_GIFTS_TAKEN = "ngc";
    private const string GEM_GIFT_PAYING = "ngc_paying";
    private const int REMINDER_DELAY = 3 * Global.NOTIF_DAYS_MULT;
    private const int GEM_GIFT_DELAY = 7 * Global.NOTIF_DAYS_MULT;

    private static ManagerLocal notifications => ManagerLocal.instance;

    private static bool notificationsOn => ManagerFirebase.instance.cfg_local_notif;

    public void updateNotificationOnEnergyFull()
    {
        const int type = Rechargeable.TYPE_ENERGY;
        var energy = PlayerData.instance.recharges[type];
        if (!notificationsOn || !energy.running)
        {
            notifications.removeNotification(Global.NOTIF_ID_ENERGY_FULL);
            return;
        }

        var missing = Rechargeable.VALUE_MAX[type] - energy.value;
        var periods = (int)Math.Ceiling((double)missing / Rechargeable.VALUE_INC[type]);
        var delay = energy.time + periods * Rechargeable.TIME_PERIOD[type] - Core.instance.timeInt;
        _notify(Global.NOTIF_CHANNEL_ENERGY, Global.NOTIF_ID_ENERGY_FULL, delay, "⚡", "energy");
    }

    public void updateNotificationDailyReward()
    {
        // Only a claim sets a due time, and the day it leaves is the one claimed: 0 after the first. So a player who has claimed
        // nothing yet is not reminded, and one who has claimed once is.
        var backend = ManagerPlayFab.instance;
        if (!notificationsOn || !dailyRewardActive || !backend.dailyRewardWaiting)
        {
            notifications.removeNotification(Global.NOTIF_ID_DAILY_REWARDS);
            return;
        }

        var delay = backend.dailyRewardWait - Core.instance.timeInt + Global.NOTIF_DAILY_REWARD_WARN;
        if (delay > 0)
        {
            notifications.addNotification(
                Global.NOTIF_CHANNEL_DAILY,
                Global.NOTIF_ID_DAILY_REWARDS,
                delay,
                $"🎁 {Strings.getString("notif.daily.reward.title")} {backend.dailyRewardToday + 2}",
                Strings.getString($"notif.daily.reward.day{(backend.dailyRewardToday == 1 ? "3" : "n")}.message"));
        }
    }

    private static void _notify(string a_channel, int a_id, int a_delay, string a_emoji, string a_subject)
    {
        if (a_delay > 0)
        {
            var title = $"{a_emoji} {Strings.getString($"notif.{a_subject}.title")}";
            notifications.addNotification(a_channel, a_id, a_delay, title, Strings.getString($"notif.{a_subject}.message"));
        }
    }

    // The gift is counted, and the notification spent, on disk before the profile that holds the gems is written, so that no
    // kill pays it twice. Until that profile is written the preferences also hold the revision the profile had before the gift:
    // a start that finds it knows that the last one died in between, and pays the gift only if the profile has not gone past it.
    private static void _actOnOpeningNotification()
    {
        var opened = notifications.WasStartedWithNotification();
        switch (opened)
        {
            case Global.NOTIF_ID_ENERGY_FULL:
                ManagerFirebase.instance.trackEvent("notif_energy");
                break;
            case Global.NOTIF_ID_DAY3:
                ManagerFirebase.instance.trackEvent("notif_day3");
                break;
        }

        // A start that finds a gift being paid was opened, if by the gift at all, by that same one, which the last start died
        // before it had spent.
        var player = PlayerData.instance;
        var paying = Preferences.Has(GEM_GIFT_PAYING);
        var pay = paying ? player.revision <= Preferences.GetInt(GEM_GIFT_PAYING) : opened == Global.NOTIF_ID_GEMS;
        if (pay && !paying)
        {
            Preferences.SetInt(GEM_GIFTS_TAKEN, Preferences.GetInt(GEM_GIFTS_TAKEN) + 1);
            Preferences.SetInt(GEM_GIFT_PAYING, player.revision);
            Preferences.Flush();
            ManagerFirebase.instance.trackEvent("notif_gems");
        }

        notifications.clearAll();
        if (pay)
        {
            player.gems += Global.DAY7_GAIN;
            player.save(true);
            PopupReward.open(DataMain.instance.popup_reward_gems, Global.DAY7_GAIN);
        }
        if (Preferences.Has(GEM_GIFT_PAYING))
        {
            Preferences.Remove(GEM_GIFT_PAYING);
            Preferences.Flush();
        }
    }

    private void _initLocalNotifications()
    {
        notifications.smallIcon = "ic_stat_notif";
        notifications.color = Global.COLOR_NOTIFICATION;
        notifications.init();
        foreach (var channel in (string[])[Global.NOTIF_CHANNEL_ENERGY, Global.NOTIF_CHANNEL_EVENTS, Global.NOTIF_CHANNEL_DAILY])
        {
            notifications.registerChannel(
                channel,
                Strings.getString($"notif.channel.{channel}.name"),
                Strings.getString($"notif.channel.{channel}.desc"),
                ManagerLocal.IMPORTANCE_DEFAULT);
        }

        _actOnOpeningNotification();
        if (notificationsOn)
        {
            // Each gift taken puts the next one a week further away.
            var giftDelay = (Preferences.GetInt(GEM_GIFTS_TAKEN) + 1) * GEM_GIFT_DELAY;
            _notify(Global.NOTIF_CHANNEL_EVENTS, Global.NOTIF_ID_DAY3, REMINDER_DELAY, "🐾", "day3");
            _notify(Global.NOTIF_CHANNEL_EVENTS, Global.NOTIF_ID_GEMS, giftDelay, "💎", "gems");
        }

        updateNotificationOnEnergyFull();
    }

    private void _energyUpdate(int a_type)
    {
        if (a_type == Rechargeable.TYPE_ENERGY && notifications.ready)
            updateNotificationOnEnergyFull();
    }
}
