namespace Plonkaroo;

// The answers to what the backend reports: errors, gifts, purchases and the daily reward; and to a profile file that fails.
public sealed partial class PrimaryManager
{
    private bool m_internet_message;

    // Set when the profile file stops taking saves, until the player has been told.
    private bool m_unsaved_message;

    // The reload that answers it replaces this manager, so the box is shown once for its life.
    private bool m_resync_asked;

    /// <summary>False on a first launch, which the calendar must not interrupt.</summary>
    public bool readyForDailyReward { get; set; }

    public bool dailyRewardActive => readyForDailyReward && ManagerPlayFab.instance is { offline: false };

    /// <summary>Calls that fail together share one message box.</summary>
    public void showInternetRequired()
    {
        if (m_internet_message)
            return;
        m_internet_message = true;
        Core.instance.notify("msg.internet.required", "title.internet.required", a_handler: _ => m_internet_message = false);
    }

    /// <summary>Every save refused after another login asks again; the player is asked once.</summary>
    private void _resync()
    {
        if (m_resync_asked)
            return;
        m_resync_asked = true;
        Core.instance.notify("msg.resync", "title.resync", "button.resync", _ => reload());
    }

    private void _onPlayerDataUnwritable()
    {
        m_unsaved_message = true;
        _tellUnsaved();
    }

    // A box shown before the play scene would go with the landing scene, so an early failure is told once the game is ready.
    private void _tellUnsaved()
    {
        if (!m_unsaved_message || !ready)
            return;
        m_unsaved_message = false;
        if (!Persistent.instance.playerDataWritten)
            Core.instance.notify("msg.profile.unsaved", "title.error");
    }

    private void _onNetworkError(string a_error)
    {
        Log.error(a_error);
        Core.instance.notify("msg.internet.required", "title.internet.required");
    }

    private void _onFcmTokenReceived(string a_token) => ManagerPlayFab.instance.registerFcmToken(a_token);

    private void _onUpdateStateEvent(string a_state)
    {
        PlayerData.instance.updateTodoWithPlayfab(a_state);
        PlayerData.instance.processTodo();
    }

    private void _checkDailyReward(bool a_force)
    {
        if (!dailyRewardActive)
            return;
        var backend = ManagerPlayFab.instance;
        bool due = backend.dailyRewardWaiting && backend.dailyRewardWaitSafe < Core.instance.timeInt;
        if (!(a_force || due) || !backend.requestDailyReward(0))
            return;
        backend.dailyRewardChanged -= _onDailyRewardReady;
        backend.dailyRewardChanged += _onDailyRewardReady;
    }

    private void _onDailyRewardReady()
    {
        var backend = ManagerPlayFab.instance;
        if (backend.dailyRewardNotReady)
            return;
        backend.dailyRewardChanged -= _onDailyRewardReady;
        if (backend.dailyRewardClaimable && PopupDailyReward.instance is null)
        {
            ManagerAsset.instance.loadUiAndThen<PopupDailyReward>(DataMain.instance.popup_daily_reward, popup => popup.show());
            ManagerFirebase.instance.trackEvent("daily_reward_propose", "day", backend.dailyRewardToday);
        }
        updateNotificationDailyReward();
    }

    private void _onDailyRewardClaimed(int a_day, int a_factor)
    {
        if (ManagerPlayFab.instance.dailyRewards is not { Count: > 0 } calendar)
            return;
        var day = calendar[a_day % calendar.Count];
        List<Reward> bundle = [.. day.Select(reward => reward with { count = reward.count * a_factor })];

        // The backend has kept the rewards as server gifts, in the step that counted the claim; the answer to this save brings them.
        PlayerData.instance.save(true);
        ManagerAudio.instance.playGiveBundle(bundle);
        updateNotificationDailyReward();
    }

    private void _onPurchase(string a_product, string? a_error)
    {
        if (!ManagerPlayFab.instance.store.TryGetValue(a_product, out var item))
            return;
        if (string.IsNullOrEmpty(a_error))
        {
            _grant(item);
            return;
        }

        ManagerAudio.instance.playSound(SD_UI_ERROR);
        if (!item.rc)
        {
            Log.error($"error when purchase for {a_product}");
            return;
        }
        Core.instance.message(true, a_error, Strings.getString("title.error"), Strings.getString("button.ok"), null, null, true);
    }

    private static void _grant(StoreItem a_item)
    {
        var player = PlayerData.instance;
        if (a_item is { type: "gem", product: "gem" })
        {
            player.gems += a_item.number;
            player.save(true);
            PopupReward.open(DataMain.instance.popup_reward_gems, a_item.number);
        }
        else if (a_item is { type: "welcome", product: "welcome" })
        {
            player.gems += a_item.number;
            player.unlockSkin(Global.WELCOME_PACKAGE_SKIN_ID);
            player.welcome = Core.instance.timeInt - 1;
            player.save(true);
            ManagerAsset.instance.loadUiAndThen<PopupNewSkin>(
                DataMain.instance.popup_new_skin, popup => popup.show(Global.WELCOME_PACKAGE_SKIN_ID, a_item.number));
        }
    }
}
