namespace Plonkaroo;

// A run counts its own quest progress, which reaches the profile only when it is committed.
public sealed partial class Game
{
    /// <summary>What this run has added to the quest of each slot.</summary>
    public int[] questsProgress { get; set; } = new int[Global.QUEST_COUNT];

    /// <summary>The answer of the last <see cref="checkIfQuestsHaveProgressed"/>.</summary>
    public bool questsHaveProgressed { get; set; }

    /// <param name="a_param">What the event concerns: a block's id, a drop's tag, a number of hearts, or nothing.</param>
    /// <param name="a_value">An increment; for a streak of bounces or a count of balls, the height reached.</param>
    public void updateQuestCounter(DataQuest.enum_type a_type, string a_param, int a_value)
    {
        var quests = PlayerData.instance.quests;
        if (!quests.running)
            return;

        for (int slot = 0; slot < Global.QUEST_COUNT; slot++)
        {
            var quest = quests.data[slot];
            if (quest.type != a_type || !_concerns(quest, a_param))
                continue;

            int reached = quests.progress[slot] + questsProgress[slot];
            bool is_height = a_type is DataQuest.enum_type.bounce_no_paddle or DataQuest.enum_type.ballcount;
            int gain = Math.Min(is_height ? a_value : reached + a_value, quest.nb[slot]) - reached;
            if (gain <= 0)
                continue;

            questsProgress[slot] += gain;
            DataMain.instance.preloaded_quest_notif.Instantiate<QuestNotif>().show(slot, questsProgress[slot]);
        }
    }

    /// <summary>Reports how many balls are off the paddle.</summary>
    public void reportBallCount()
    {
        int flying = balls.Count - Paddle.instance.balls.Count;
        if (flying > 0)
            updateQuestCounter(DataQuest.enum_type.ballcount, "", flying);
    }

    public void checkIfQuestsHaveProgressed()
    {
        questsHaveProgressed = false;
        var quests = PlayerData.instance.quests;
        if (!quests.running)
            return;

        for (int slot = 0; slot < Global.QUEST_COUNT; slot++)
        {
            int missing = Math.Max(0, quests.data[slot].nb[slot] - quests.progress[slot]);
            questsProgress[slot] = Math.Min(questsProgress[slot], missing);
            questsHaveProgressed |= questsProgress[slot] > 0;
        }
    }

    /// <summary>Adds the run's progress to the profile and saves it. The run's own figures stay until the next reset.</summary>
    public void commitQuestsProgressed()
    {
        for (int slot = 0; slot < Global.QUEST_COUNT; slot++)
            PlayerData.instance.quests.progress[slot] += questsProgress[slot];
        PlayerData.instance.save(true);
    }

    // A quest about blocks names a family: an id without its trailing digits, which give the shape.
    private bool _concerns(DataQuest a_quest, ReadOnlySpan<char> a_param)
    {
        if (a_quest.type is DataQuest.enum_type.hit or DataQuest.enum_type.eat or DataQuest.enum_type.destroy)
            a_param = a_param.TrimEnd("0123456789");
        return a_param.SequenceEqual(a_quest.param) && (a_quest.world == 0 || (a_quest.world & (1 << m_world)) != 0);
    }
}
