/*
 * Checks when events in a run count towards the player's quests. A session gathers its gains in
 * questsProgress, apart from the stored Quests.progress, and commitQuestsProgressed adds them up.
 * Counting also depends on the quests having been drawn and unlocked. The tests overwrite quest
 * slots once the level or the draw has set them up, so the order of those steps matters.
 */
using Plonkaroo.Playtest;
using Kind = Plonkaroo.DataQuest.enum_type;

namespace Plonkaroo.Tests.Play;

public sealed class QuestCountingTests : GameTest<Driver>
{
    private static Game Level => Plonkaroo.Game.instance;

    private static PlayerQuests Quests => PlayerData.instance.quests;

    /// <summary>
    /// Serves as a pattern only: the tests copy it with their own kind, targets and worlds.
    /// </summary>
    private static DataQuest Sample => DataGame.instance.quests[0];

    [Fact]
    public void A_run_counts_what_its_quests_ask_for_up_to_their_targets()
    {
        Game.StartLevel(new LevelId(3, 1));
        // World is a mask with one bit for each world: 0b0100 is world 3, the one being played,
        // and 0b1011 is the other three. The third quest therefore must not move, though it asks
        // for the same hits as the second.
        Quests.data =
        [
            Sample with { type = Kind.ballcount, nb = [3, 3, 3] },
            Sample with { type = Kind.hit, param = "3B", nb = [2, 2, 2], world = 0b0100 },
            Sample with { type = Kind.hit, param = "3B", nb = [9, 9, 9], world = 0b1011 },
        ];
        // The first quest starts with 1 of 3 already stored, which leaves room for a gain of 2.
        // Seven balls therefore give 2, and reporting two balls again adds nothing. For hits, 3B1
        // and 3B20 match the param 3B, but 3BA1 does not.
        Quests.progress = [1, 0, 0];

        (Kind Kind, string Param, int Value, int[] Progress)[] events =
        [
            (Kind.ballcount, "", 2, [1, 0, 0]),
            (Kind.ballcount, "", 2, [1, 0, 0]),
            (Kind.ballcount, "", 7, [2, 0, 0]),
            (Kind.hit, "3BA1", 1, [2, 0, 0]),
            (Kind.eat, "3B1", 1, [2, 0, 0]),
            (Kind.hit, "3B1", 1, [2, 1, 0]),
            (Kind.hit, "3B20", 5, [2, 2, 0]),
        ];
        foreach (var (kind, param, value, progress) in events)
        {
            Level.updateQuestCounter(kind, param, value);
            Assert.Equal(progress, Level.questsProgress);
        }

        // The stored progress stays as it was until the commit, which makes it 1 + 2 = 3 and 0 + 2
        // = 2.
        Assert.Equal([1, 0, 0], Quests.progress);
        Level.commitQuestsProgressed();
        Assert.Equal([3, 2, 0], Quests.progress);
    }

    [Fact]
    public void Nothing_is_counted_while_no_quests_are_drawn()
    {
        Game.StartLevel(new LevelId(1, 20));
        // A launch quest is one that the autopilot is sure to advance, so only the empty flag can
        // hold the count back.
        Quests.data[0] = Sample with { type = Kind.launch, nb = [5, 5, 5] };
        Quests.empty = true;

        new Autopilot(Game).PlayFor(1);
        Level.checkIfQuestsHaveProgressed();

        // Without a launch the test would prove nothing, as there would have been no event to
        // count.
        Assert.True(Level.started);
        Assert.False(Level.questsHaveProgressed);
    }

    [Fact]
    public void Quests_opened_at_the_end_of_a_level_count_only_once_the_home_page_has_shown_them()
    {
        Game.StartFrom(completed: Global.QUESTS_LEVEL_UNLOCKED - 1);
        Game.StartLevel(new LevelId(1, Global.QUESTS_LEVEL_UNLOCKED));
        Game.Win(3);
        Game.ReachPanel();
        // Winning the level that unlocks quests draws them at once, but they stay locked until the
        // home page.
        Assert.False(Quests.empty);

        // Straight on to the next level: the quests are drawn but not yet open.
        Quests.data[0] = DataGame.instance.quests.First(quest => quest.type == Kind.launch);
        Game.Press("UiGameover/next");
        Game.WaitUntil(() => Game.All<PopupSelectBooster>().Any(popup => popup.isInteractable));
        Game.Press("PopupSelectBooster/play");
        Game.WaitUntil(() => Level.playable);
        new Autopilot(Game).PlayFor(1);
        Level.checkIfQuestsHaveProgressed();
        Assert.Equal((true, false, false), (Level.started, Quests.unlocked, Level.questsHaveProgressed));

        Game.Press("UiGame/pause");
        var pause = Game.WaitFor<UiPause>();
        Game.WaitUntil(() => pause.isInteractable);
        // Going home is what opens the quests. The same second of play that counted for nothing
        // before must count afterwards.
        Game.Press("UiPause/home");
        Game.WaitUntil(() => Game.CanPress("UiHome/play"));
        Game.StartLevel(new LevelId(1, Global.QUESTS_LEVEL_UNLOCKED + 1));
        new Autopilot(Game).PlayFor(1);
        Level.checkIfQuestsHaveProgressed();
        Assert.True(Level.questsHaveProgressed);
    }
}
