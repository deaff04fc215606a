namespace Plonkaroo;

// Asking for energy, and giving it.
public sealed partial class UiFriends
{
    private const int DAY = 86400;

    // A request made after noon also takes up the next day's.
    private const int ASK_CARRY_OVER = DAY / 2;
    private const int ASK_PAST_MIDNIGHT = 30;

    private bool m_status_ready;
    private int m_energy_max;
    private int m_help_days;
    private List<string> m_help_today = [];
    private List<string> m_help_past = [];

    private StandardButton m_btn_ask => field ??= Node.Get<StandardButton>("help/foot/btn_ask");

    private Timer m_timer => field ??= m_btn_ask.Node.Get<Timer>("timer");

    public void onAsk()
    {
        Presses.report("friends_ask", SD_UI_CLICK);
        (m_data_me.help_ask, m_data_me.help_amount) = (Core.instance.timeInt, 0);
        _updateMe();
        backend.requestHelpAsk(m_data_me.nickname);
    }

    private bool _isAsking(FriendData a_friend) => Core.instance.timeInt - a_friend.help_ask < m_help_days * DAY;

    private bool _canHelp(FriendData a_friend) =>
        m_help_today.Count < Global.HELP_TODAY_MAX && !m_help_today.Contains(a_friend.id) && !m_help_past.Contains(a_friend.id);

    private void _helpStatusEvent(
        int a_ask, int a_amount, int a_inc, int a_max, int a_days, List<string> a_today, List<string> a_past)
    {
        m_status_ready = true;
        (m_energy_max, m_help_days, m_help_today, m_help_past) = (a_max, a_days, a_today, a_past);
        (m_data_me.help_ask, m_data_me.help_amount) = (a_ask, a_amount);
        _updateDisplay();
    }

    // The gem is the player's from here on, whether or not they stay to watch the bar fill.
    private void _helpGivenEvent(string a_id, int a_amount)
    {
        if (!m_help_today.Contains(a_id))
            m_help_today.Add(a_id);
        backend.friends.GetValueOrDefault(a_id)?.help_amount = a_amount;

        // The giver's gem waits on the backend as a server gift; the answer to this save brings it, with its toast.
        PlayerData.instance.save(true);

        m_ui_friends_help.GetValueOrDefault(a_id)?.showGift(a_amount);
        if (m_help_today.Count >= Global.HELP_TODAY_MAX)
        {
            foreach (var row in m_ui_friends_help.Values)
                row.disableHelp();
        }
    }

    /// <summary>The player's own row, which is lit while their request stands, and the ask button.</summary>
    private void _updateMe()
    {
        bool known = m_status_ready && myName is not null;
        bool asked = !known || StoredTime.localMidnight(0) - m_data_me.help_ask < ASK_CARRY_OVER;
        m_timer.timeout = known && asked ? StoredTime.localMidnight(1) + ASK_PAST_MIDNIGHT : Timer.OFF;
        m_btn_ask.disabledAndClickable = asked;

        m_help_me.updateDisplay(m_data_me, m_energy_max, false);
        Disableable.apply(m_help_me.Node, !asked);
    }
}
