/*
 * Draws the quests and their chest from the profile, and runs the bars when progress changes.
 * _prepare sets everything at once, while _animate starts moves whose ends arrive in _arrived,
 * which then offers the claim. After a level, an advert or a claim the profile changes first and
 * _animate catches up with it. Outdated quests are replaced when the timer ends or when the popup
 * closes.
 */
namespace Plonkaroo;

/// <summary>
/// The three quests of the day and their chest, in the children "quest0" to "quest3". After a level it adds that level's
/// progress to the profile, and stays open until the bars have run to their new values.
/// </summary>
public sealed class PopupQuests : FadingPopup
{
    private const int CHEST = PlayerQuests.CHEST;

    private readonly PlayerData m_player = PlayerData.instance;

    private Node[] m_slots = [];
    private QuestBar[] m_bars = [];
    private Timer m_timer = null!;
    private AdvertFlow m_advert = null!;
    private int m_ad_index;
    private bool m_from_game;

    /// <summary>
    /// While this is true onClose does nothing.
    /// </summary>
    public bool isAnimating => m_bars.Any(bar => bar.isMoving);

    protected override string screenName => "quests";

    private PlayerQuests m_quests => m_player.quests;

    public void show(bool a_from_game)
    {
        // Has to be set before _prepare, which reads it for the timer.
        m_from_game = a_from_game;
        show();
        _prepare();
        m_timer.endOfTimer += _renewIfOutdated;
        m_player.newQuestsEvent += _prepare;
        m_advert.check();
        if (!a_from_game)
            return;
        // The bars already stand at the old values, set by _prepare. Committing earlier would
        // leave them nothing to run.
        Game.instance.commitQuestsProgressed();
        _animate();
    }

    public void onOpen(int a_index)
    {
        var data = DataMain.instance;
        if (a_index == CHEST)
            Presses.report("quests_chest_open", SD_UI_CLICK);
        else
            Presses.report("quests_quest_open", SD_UI_CLICK, "quest", m_quests.data[a_index].id);
        // Hidden at once, so the same reward cannot be opened twice from here.
        m_slots[a_index]["claim"].Active = false;
        // A claim raises the chest's count, so _animate is passed along to move the chest's bar.
        Popups.open<PopupQuestClaim>(
            a_index == CHEST ? data.popup_quests_reward3 : data.popup_quests_reward1, popup => popup.show(a_index), _animate);
    }

    public void onAd(int a_index)
    {
        // Kept in a field because _finish, the advert's callback, takes no argument.
        m_ad_index = a_index;
        m_advert.show();
    }

    public void onClose()
    {
        if (isAnimating)
            return;
        Presses.report("quests_close", SD_UI_CLOSE);
        close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The chest comes last, so an index here is also the index of the quest in the profile.
        m_slots = [.. Enumerable.Range(0, CHEST + 1).Select(slot => Node[$"frame/quest{slot}"])];
        m_bars = [.. m_slots.Select(slot => slot.Get<QuestBar>("progress"))];
        m_timer = m_slots[CHEST]["timer"].Children[0].Get<Timer>();
        m_advert = Node.Add(new AdvertFlow("quests", _finish, [.. m_slots[..CHEST].Select(slot => slot.Get<StandardButton>("finish"))]));
    }

    protected override void OnDestroy()
    {
        m_player.newQuestsEvent -= _prepare;
        ManagerAudio.instance?.stopSound(SD_QUEST_BAR_FILL);
    }

    protected override void _closing()
    {
        // Both handlers go before the renewal, or newly drawn quests would redraw a popup that is
        // closing.
        m_timer.endOfTimer -= _renewIfOutdated;
        m_player.newQuestsEvent -= _prepare;
        _renewIfOutdated();
        m_player.notifyQuestsUpdate();
    }

    // The chest is a fourth quest, whose task is to claim the three others.
    private int _progressOf(int a_slot) =>
        a_slot == CHEST ? m_quests.claimed[..CHEST].Count(claimed => claimed) : m_quests.progress[a_slot];

    /// <summary>
    /// Each quest carries a list of goals indexed by slot, so the same quest can ask for a
    /// different number in another slot: slot 1 reads nb[1].
    /// </summary>
    private int _goalOf(int a_slot) => a_slot == CHEST ? Global.QUEST_COUNT : m_quests.data[a_slot].nb[a_slot];

    // Setting the bars also ends their moves: one that ran on would offer the reward of a quest that has just been drawn.
    private void _prepare()
    {
        m_timer.zero = m_from_game && m_quests.isOutdated;
        m_timer.timeout = m_quests.timeout;
        ManagerAudio.instance.stopSound(SD_QUEST_BAR_FILL);
        RewardIcon.fill(m_slots[CHEST], m_quests.rewards[CHEST]);
        for (int slot = 0; slot <= CHEST; slot++)
        {
            m_slots[slot].TryGet<QuestCard>()?.setQuest(slot);
            m_bars[slot].set(_progressOf(slot), _goalOf(slot));
            _drawClaim(slot);
        }
        _drawMarks();
        _drawState();
    }

    private void _animate()
    {
        // This also serves as a callback of another popup, and may run when this one is closing or
        // gone.
        if (isClosing || !IsAlive)
            return;
        _drawState();
        // The callback captures the loop variable. foreach gives each pass its own, whereas a for
        // loop would share one and report the wrong slot.
        foreach (int slot in Enumerable.Range(0, CHEST + 1))
        {
            // False means the bar is there already or on its way, so the sound starts only for a
            // new move.
            if (m_bars[slot].moveTo(_progressOf(slot), () => _arrived(slot)))
                ManagerAudio.instance.playSound(SD_QUEST_BAR_FILL);
        }
    }

    private void _arrived(int a_slot)
    {
        var audio = ManagerAudio.instance;
        // The arriving bar has stopped moving before it reports, so the last one to arrive ends
        // the sound.
        if (!isAnimating)
            audio.stopSound(SD_QUEST_BAR_FILL);
        _drawClaim(a_slot);
        if (a_slot == CHEST)
        {
            audio.playSound(SD_QUEST_FINISH);
            // The marks of claimed quests wait for the chest's bar, so they appear together with
            // its new count.
            _drawMarks();
        }
        else if (m_bars[a_slot].isFull)
        {
            audio.playSound(SD_QUEST_BAR_MAX);
        }
    }

    private void _drawClaim(int a_slot) => m_slots[a_slot]["claim"].Active = m_bars[a_slot].isFull && !m_quests.claimed[a_slot];

    private void _drawMarks()
    {
        for (int slot = 0; slot < CHEST; slot++)
            m_slots[slot]["finished"].Active = m_quests.claimed[slot];
    }

    // What follows the profile at once, without waiting for a bar.
    private void _drawState()
    {
        // Finishing by advert is offered only for a quest that is unclaimed and short of its goal.
        for (int slot = 0; slot < CHEST; slot++)
            m_slots[slot]["finish"].Active = !m_quests.claimed[slot] && _progressOf(slot) < _goalOf(slot);

        bool opened = m_slots[CHEST]["finished"].Active = m_quests.claimed[CHEST];
        // Two claimed quests play "quest2"; an opened chest goes back to "quest0".
        m_slots[CHEST].Get<Rig>("Armature").Play($"quest{(opened ? 0 : _progressOf(CHEST))}");
    }

    private void _finish()
    {
        // Only the profile changes here; the bar runs up to the goal in _animate, and the claim
        // appears when it arrives.
        m_quests.progress[m_ad_index] = _goalOf(m_ad_index);
        m_player.save(true);
        _animate();
        m_advert.check();
    }

    private void _renewIfOutdated()
    {
        if (!m_quests.isOutdated)
            return;
        m_player.newQuests();
        m_player.save(true);
    }
}
