/*
 * Checks the shipped levels and quests against the game's data, which the running game from
 * GameTest supplies. LevelCheck does the work on the levels, so it is itself tested here with
 * small faulty texts.
 */
using Plonkaroo.Content;
using Plonkaroo.Playtest;
using Counter = Plonkaroo.DataQuest.enum_type;

namespace Plonkaroo.Tests;

public sealed class LevelContentTests : GameTest<Driver>
{
    private static DataGame Data => DataGame.instance;

    [Fact]
    public void EveryWorldHasItsLevelsAndAllAreSound()
    {
        // One check serves all worlds and both difficulties, because it remembers earlier layouts
        // to find levels that are too alike.
        var check = new LevelCheck(Data);
        foreach (var world in Data.worlds)
        {
            foreach (bool hard in new[] { false, true })
            {
                string[] files = GameRecords.LevelFiles(world.index, hard);
                Assert.Equal(Global.LEVELS_BY_WORLD, files.Length);
                foreach (string file in files)
                    check.Check($"assets/{Path.GetRelativePath(Assets.PathOf(""), file)}", world.index + 1, File.ReadAllLines(file));
            }
        }

        Assert.True(check.Faults.Count == 0, string.Join('\n', check.Faults));
    }

    public static TheoryData<int, string, string> FaultyLevels => new()
    {
        { 1, "A5\n\n-4 1Q9", "3: unknown block id at cell 4" },
        { 1, "2R1", "1: 2R1 belongs to another world" },
        { 1, "1R2L\n\n\n-1 A5", "4: A5 overlaps 1R2 of line 1" },
        { 1, "-25 1R2", "1: 1R2 is outside the field" },
        { 1, new string('\n', 23) + "A5", "24: A5 is outside the field" },
        { 1, "Z1 -1 1T1", "1: nothing to break" },
        { 1, "A5 -1 1T1\n\n-1 Z1", "1: no plain ball can reach A5" },
        { 4, string.Join("\n\n", Enumerable.Repeat("4A0 -3 X1 -3 S1", 9)), "17: more than 26 lights" },
        { 2, "\n\n-22 2G2 -3 B5", "3: too like first.txt" },
    };

    [Theory]
    [MemberData(nameof(FaultyLevels))]
    public void TheCheckNamesTheFileAndLineOfAFault(int world, string text, string fault)
    {
        var check = new LevelCheck(Data);
        check.Check("first.txt", 1, ["A5 -1 1R2"]);
        check.Check("second.txt", world, text.Split('\n'));

        // Exactly one fault may appear, so each text must be sound in every other respect.
        Assert.Equal([$"second.txt:{fault}"], check.Faults);
    }

    [Fact]
    public void QuestsCoverEveryCounterAndCanAlwaysBeDrawn()
    {
        Assert.Equal(Data.quests.Length, Data.questById.Count);
        // The first and last values of the enum are left out, and each one between needs a quest.
        Assert.Equal(Enum.GetValues<Counter>()[1..^1], Data.quests.Select(quest => quest.type).Distinct().Order());
        Assert.True(Data.quests.Count(quest => CountsIn(quest, 0)) >= Global.QUEST_LOG_SIZE + 2 * Global.QUEST_COUNT);
    }

    [Fact]
    public void EveryQuestHasItsIconItsLabelAndSomethingToCount()
    {
        Assert.All(Data.quests, quest =>
        {
            Assert.NotNull(Assets.FindSprite(quest.icon[0]));
            // The line break and the " = " make the whole key match, not part of a longer one.
            Assert.All(["en", "fr"], language =>
                Assert.Contains($"\nlabel.quest.{quest.txt} = ", File.ReadAllText(Assets.PathOf($"text/{language}/quest-labels.txt"))));
            if (quest.type is Counter.hit or Counter.eat or Counter.destroy)
                Assert.All(Data.worlds.Where(world => CountsIn(quest, world.index)), world => Assert.Contains(quest.param, FamiliesIn(world)));
        });
    }

    /// <summary>
    /// The quest's world is a set of bits, with 0 for everywhere: 5 means the worlds with index 0
    /// and 2.
    /// </summary>
    private static bool CountsIn(DataQuest quest, int world) => quest.world == 0 || (quest.world >> world & 1) != 0;

    /// <summary>
    /// A family is the block id without its final digits, so 1R2 gives 1R; an unknown id gives an
    /// empty text.
    /// </summary>
    private static IEnumerable<string> FamiliesIn(DataWorld world) => world.levels
        .SelectMany(level => LevelText.read(level.lines))
        .Select(token => Data.blockById.GetValueOrDefault(token.id)?.id.TrimEnd("0123456789".ToCharArray()) ?? "");
}
