/*
 * Plays levels to their end and checks what follows: the offer after a defeat and the popups after
 * a win. The inherited driver, Game, steps the program and presses its buttons, while Level
 * reaches into the running session. Both tests put in a one-block level, so the end comes quickly.
 */
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests.Play;

public sealed class LevelEndTests : GameTest<Driver>
{
    private static Game Level => Plonkaroo.Game.instance;

    [Fact]
    public void A_last_rock_that_falls_after_the_last_heart_leaves_a_defeat_which_a_continue_turns_into_a_win()
    {
        Game.StartLevel(1, new DataLevel(["", "", "-13 1A1"]));
        Game.Tap(Screen.SafeArea.Center);
        // The defeat has to fall while the block is already breaking but not yet gone. With a
        // single heart left, fail() then ends the run.
        Game.WaitUntil(() => Level.blocks[0].isDestructing);
        Level.hearts = 1;
        Level.fail();

        Game.WaitUntil(() => Level.blocksRemaining == 0);
        var offer = Game.WaitFor<UiContinue>();
        Assert.False(Level.success);
        Assert.DoesNotContain(Game.Sounds, sound => sound.Contains("Victory"));

        Game.WaitUntil(() => offer.isInteractable);
        Game.Press("UiContinue/gem");
        Game.WaitFor<UiGameover>();
        Assert.True(Level.success);
        Assert.Equal(1, PlayerData.instance.getStarsForLevel(Level.level));
    }

    /// <summary>
    /// At 25 levels to a world, 2-25 is the 50th, so 49 completed makes it a first win. With 15
    /// completed, 1-15 is a replay and unlocks nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 15, 14, "PopupUnlockQuests PopupQuests")]
    [InlineData(1, 15, 15, "PopupQuests")]
    [InlineData(2, 15, 39, "PopupQuests")]
    [InlineData(2, 25, 49, "PopupNewWorld PopupNewWorld PopupQuests")]
    [InlineData(4, 25, 99, "PopupNewWorld PopupQuests")]
    public void A_win_announces_what_it_unlocks_then_the_quests_it_advanced(int world, int number, int completed, string expected)
    {
        Game.StartFrom(completed: completed);
        DataGame.instance.worlds[world - 1].levels[number - 1] = new DataLevel(["-13 N1"]);
        Game.StartLevel(new LevelId(world, number));
        PlayerData.instance.quests.data[0] = DataGame.instance.quests.First(quest => quest.type == DataQuest.enum_type.launch);
        Assert.True(new Autopilot(Game).Play());

        List<string> seen = [];
        // The condition also acts: it closes the popup it finds, and passing over those already
        // closing keeps one from being noted twice.
        Game.WaitUntil(() =>
        {
            if (Game.All<FadingPopup>().FirstOrDefault(popup => !popup.isClosing) is { } popup)
            {
                seen.Add(popup.GetType().Name);
                popup.close();
            }
            return Game.Shows<UiGameover>();
        });
        Assert.Equal(expected, string.Join(' ', seen));
    }
}
