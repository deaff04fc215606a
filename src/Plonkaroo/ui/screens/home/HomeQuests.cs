/*
 * Sums up the daily quests on a home card and opens their popup. _refresh first replaces an
 * outdated set, then _display draws the state; the card refreshes when quests change or the timer
 * ends. While the chest is unclaimed it shows progress, and afterwards the time to the next draw.
 */
namespace Plonkaroo;

/// <summary>Opens the daily quests. It counts those claimed or, once the chest is, the time to the next draw.</summary>
public sealed class HomeQuests : HomeCard
{
    public const string ON = "on";

    private readonly PlayerData m_player = PlayerData.instance;

    public override void onClick()
    {
        ManagerAudio.instance.playSound(SD_UI_CLICK);
        ManagerAsset.instance.loadUiAndThen<PopupQuests>(DataMain.instance.popup_quests, popup => popup.show(false));
    }

    protected override void OnEnable()
    {
        m_timer.endOfTimer += _refresh;
        // Goes straight to _display: the set is already new, and _refresh is itself what may have
        // drawn it.
        m_player.newQuestsEvent += _display;
        m_player.questsUpdate += _refresh;
    }

    protected override void OnDisable()
    {
        m_timer.endOfTimer -= _refresh;
        m_player.newQuestsEvent -= _display;
        m_player.questsUpdate -= _refresh;
    }

    protected override void _refresh()
    {
        // Saved at once, so that the new draw is not lost.
        if (m_player.quests.isOutdated)
        {
            m_player.newQuests();
            m_player.save(true);
        }
        _display();
    }

    private void _display()
    {
        var quests = m_player.quests;
        // The slots still unclaimed; the chest has its own index in the same array.
        var waiting = Enumerable.Range(0, Global.QUEST_COUNT).Where(slot => !quests.claimed[slot]).ToList();
        bool chest_claimed = quests.claimed[PlayerQuests.CHEST];
        bool on = !quests.empty && !chest_claimed;

        m_animator.SetBool(ON, on);
        Node["exclamation"].Active =
            on && (waiting.Count == 0 || waiting.Any(slot => quests.progress[slot] >= quests.data[slot].nb[slot]));
        Node.Get<Label>("progress").Text = $"{Global.QUEST_COUNT - waiting.Count}/{Global.QUEST_COUNT}";
        Node["progress"].Active = !chest_claimed;
        // Ending this countdown calls _refresh, which draws the next set.
        m_timer.timeout = chest_claimed ? quests.timeout : Timer.OFF;
    }
}
