/*
 * Builds the help list and the ranking from the backend's friends, and shows a notice wherever a
 * list is empty. _updateDisplay is the entry point. It rebuilds the rows only once both the help
 * status and the friends are in, or when a request has failed; until then the old rows stay. The
 * player's own row and card sit outside the lists, so clearing never destroys them. The content is
 * sized last, because its height depends on the number of rows.
 */
namespace Plonkaroo;

// The two lists, and the notices that stand in for them.
public sealed partial class UiFriends
{
    /// <summary>The tab bar, and the button above it.</summary>
    public const float FOOT_HEIGHT = 320;

    /// <summary>
    /// Keyed by friend id, so that a gift's answer can find its row; rebuilt together with the help
    /// list.
    /// </summary>
    private readonly Dictionary<string, UiFriendHelp> m_ui_friends_help = [];

    private RectNode m_help_content => field ??= Node.Get<ScrollView>("help/scroll").Content;

    private RectNode m_all_content => field ??= Node.Get<ScrollView>("all/scroll").Content;

    private UiFriendHelp m_help_me => field ??= m_help_content.Get<UiFriendHelp>("me");

    private UiFriendCard m_all_me => field ??= m_all_content.Get<UiFriendCard>("me");

    private bool isReady => m_status_ready && m_friends_ready;

    private static void _clear(Node a_list)
    {
        // Loops over a copy, since destroying a row changes the list's children.
        foreach (var row in a_list.Children.ToArray())
            row.DestroyNow();
    }

    private static T _addRow<T>(Template a_template, Node a_list, float a_height) where T : Component
    {
        var row = a_template.Instantiate<T>(a_list);
        // The new row is already counted among the children, so the first gets 0, the second minus
        // one height, the third minus two.
        row.Node.Y = (1 - a_list.Children.Count) * a_height;
        return row;
    }

    private void _updateDisplay()
    {
        if (isReady || m_failed)
        {
            // After a failure both lists are built from no friends, which clears stale rows and
            // lets the notice appear.
            List<FriendData> friends = isReady ? [.. backend.friends.Values] : [];
            // The social network's name wins; the backend's nickname stays where that name is
            // unknown.
            friends.ForEach(friend => friend.nickname = social.names.GetValueOrDefault(friend.fb, friend.nickname));
            m_help_content.Get<Label>("banner/total/txt").Text = isReady ? $"{friends.Count}" : "";
            _buildHelp(friends);
            _buildRanking(friends);
        }

        _updateMe();
        _showNotice(m_help_content);
        _showNotice(m_all_content);
        _camResize();
    }

    private void _buildHelp(List<FriendData> a_friends)
    {
        var list = m_help_content["list"];
        _clear(list);
        m_ui_friends_help.Clear();
        // Requests that have gathered the most come first.
        foreach (var friend in a_friends.Where(_isAsking).OrderByDescending(friend => friend.help_amount))
        {
            var row = m_ui_friends_help[friend.id] =
                _addRow<UiFriendHelp>(DataMain.instance.preloaded_friend_help, list, Global.UI_FRIENDS_HELP_HEIGHT);
            row.updateDisplay(friend, m_energy_max, _canHelp(friend));
        }
    }

    private void _buildRanking(List<FriendData> a_friends)
    {
        var list = m_all_content["list"];
        _clear(list);
        // Level decides first, then silver plus gold stars. The sort is stable and the player is
        // prepended, so they stand ahead of friends with equal scores.
        var ranking = a_friends.Prepend(m_data_me).OrderByDescending(entry => (entry.stat_lvl, entry.stat_ss + entry.stat_gs));
        foreach (var (index, entry) in ranking.Index())
        {
            var card = entry == m_data_me
                ? m_all_me
                : _addRow<UiFriendCard>(DataMain.instance.preloaded_friend_card, list, Global.UI_FRIENDS_ALL_HEIGHT);
            // The index counts from 0 and ranks from 1. Without complete data the player's card is
            // shown unranked.
            card.updateDisplay(isReady ? index + 1 : UiFriendCard.NO_RANK, entry);
        }
    }

    private void _showNotice(Node a_content)
    {
        // A null name hides every notice. An empty list means no friends at all ("alone") or
        // friends of whom none is asking ("fed") once ready, and otherwise a failure or a wait.
        string? shown = a_content["list"].Children.Count > 0 ? null
            : isReady ? (backend.friends.Count == 0 ? "alone" : "fed")
            : m_failed ? "offline" : "waiting";
        foreach (var notice in a_content["notices"].Children)
            notice.Active = notice.Name == shown;
    }

    private void _camResize()
    {
        fit(m_help_content, Global.UI_FRIENDS_HELP_TOPY, Global.UI_FRIENDS_HELP_HEIGHT);
        fit(m_all_content, Global.UI_FRIENDS_ALL_TOPY, Global.UI_FRIENDS_ALL_HEIGHT);

        static void fit(RectNode a_content, float a_head, float a_row)
        {
            var (primary, scroll) = (Primary.instance, a_content.Parent!.AsRect);
            scroll.Stretch(top: primary.safeTop + Global.UI_FRIENDS_TOPY, bottom: primary.safeBottom + FOOT_HEIGHT);
            scroll.Parent!["foot"].Y = primary.safeBottom;
            // The scroll length is the fixed head plus one height for each row; the notices add
            // nothing.
            a_content.Height = a_head + a_content["list"].Children.Count * a_row;
        }
    }
}
