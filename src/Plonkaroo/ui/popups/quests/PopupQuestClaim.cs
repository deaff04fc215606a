namespace Plonkaroo;

/// <summary>Hands over the rewards of a quest, or of the chest. If new quests are drawn first, it closes without granting.</summary>
public sealed class PopupQuestClaim : FadingPopup
{
    private readonly PlayerData m_player = PlayerData.instance;

    private int m_level = -1;
    private int m_quest_id;

    protected override string screenName => "quest_claim";

    /// <param name="a_level">The quest's slot, or <see cref="PlayerQuests.CHEST"/>.</param>
    public void show(int a_level)
    {
        show();
        m_level = a_level;
        m_quest_id = a_level == PlayerQuests.CHEST ? 0 : m_player.quests.data[a_level].id;
        RewardIcon.fill(Node["frame"], m_player.quests.rewards[a_level]);
        m_player.newQuestsEvent += _onNewQuests;
        ManagerAudio.instance.playSound(m_quest_id == 0 ? SD_CHEST_OPEN : SD_JINGLE_QUEST);
    }

    public void onClaim()
    {
        if (!_takePress())
            return;
        ManagerFirebase.instance.trackEvent("quest_claim", "quest", m_quest_id);
        var bundle = m_player.quests.rewards[m_level];
        m_player.quests.claimed[m_level] = true;
        m_player.giveBundle(bundle);
        ManagerAudio.instance.playGiveBundle(bundle);
        close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _addRays();
    }

    protected override void OnDestroy() => m_player.newQuestsEvent -= _onNewQuests;

    private void _onNewQuests() => close();
}
