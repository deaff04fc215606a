namespace Plonkaroo;

/// <summary>Tells, during play, how much of a quest is left to do, or that it is done.</summary>
public sealed class QuestNotif : Notice
{
    /// <param name="a_value">The progress made in this run, which the profile does not hold yet.</param>
    public void show(int a_index, int a_value)
    {
        var quests = PlayerData.instance.quests;
        var quest = quests.data[a_index];
        int left = quest.nb[a_index] - quests.progress[a_index] - a_value;
        Node["frame"].Active = left > 0;
        Node["complete"].Active = left <= 0;
        if (left > 0)
            m_label.Text = $"{left}";
        else
            ManagerAudio.instance.playSound(SD_QUEST_BAR_MAX);

        m_icon.Sprite = PrimaryManager.instance.getUiSprite(quest.icon[0]);
        Node.Position = new Vector2(0, -Primary.instance.topGap);
        _rise($"quest{a_index}");
    }
}
