/*
 * Leads to the daily reward calendar and shows whether a reward can be claimed. _refresh reads the
 * backend's state whenever the reward or the connection changes, and sets the countdown and the
 * claim animation. The end of the countdown updates the animation by itself, without waiting for
 * the backend.
 */
namespace Plonkaroo;

/// <summary>Opens the calendar, and counts down to the next daily reward. Offline it is greyed, and says why.</summary>
public sealed class HomeDailyReward : HomeCard
{
    public const string CLAIM = "claim";

    private readonly ManagerPlayFab m_backend = ManagerPlayFab.instance;

    /// <summary>
    /// Offline counts as clickable so that a press can explain the greyed button; online there must
    /// be rewards to show.
    /// </summary>
    private bool m_clickable => m_backend.offline || m_backend.dailyRewards.Count > 0;

    public override void onClick()
    {
        if (!m_clickable)
            return;
        ManagerAudio.instance.playSound(SD_UI_CLICK);
        if (m_backend.offline)
            Core.instance.notify("msg.internet.required", "title.internet.required");
        else if (!m_backend.dailyRewardNotReady)
            ManagerAsset.instance.loadUiAndThen<PopupDailyReward>(DataMain.instance.popup_daily_reward, popup => popup.show());
    }

    protected override void OnEnable()
    {
        m_timer.endOfTimer += _onEndOfTimer;
        m_backend.dailyRewardChanged += _refresh;
        m_backend.offlineEvent += _refresh;
    }

    protected override void OnDisable()
    {
        m_timer.endOfTimer -= _onEndOfTimer;
        m_backend.dailyRewardChanged -= _refresh;
        m_backend.offlineEvent -= _refresh;
    }

    protected override void _refresh()
    {
        Node.Get<StandardButton>().disabledAndClickable = m_backend.offline;
        // The timer and the claim animation keep their last state until the connection returns and
        // raises offlineEvent.
        if (m_backend.offline)
            return;
        // The countdown runs only while a reward is being waited for.
        m_timer.timeout = m_backend.dailyRewardWaiting ? m_backend.dailyRewardWaitSafe : Timer.OFF;
        m_animator.SetBool(CLAIM, m_clickable && m_backend.dailyRewardClaimable);
    }

    /// <summary>
    /// Compares the clock itself, since no backend event marks the moment the wait ends.
    /// </summary>
    private void _onEndOfTimer() => m_animator.SetBool(CLAIM, m_clickable && m_backend.dailyRewardWait < Core.instance.timeInt);
}
