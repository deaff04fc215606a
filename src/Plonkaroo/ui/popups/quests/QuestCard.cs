namespace Plonkaroo;

/// <summary>What one of the day's quests asks for, and what it pays.</summary>
public sealed class QuestCard : Component
{
    private const float FRAME_DURATION = 0.125f;

    public int index { get; private set; }

    public DataQuest? data { get; private set; }

    public void setQuest(int a_index)
    {
        var quests = PlayerData.instance.quests;
        (index, data) = (a_index, quests.data[a_index]);
        Node.Get<Label>("txt").Key = $"label.quest.{data.txt}";
        RewardIcon.fill(Node, quests.rewards[a_index]);
        AnimImage.play(Node["icon"], DataMain.instance.atlas_ui, data.icon, FRAME_DURATION);
    }
}
