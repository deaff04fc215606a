/*
 * Checks the rules of the player profile: stars and the level frontier, skins, gifts, quests and
 * energy. Tests bring the profile to a state through its own methods, often with Win, then read
 * the results back from Player. Those about time move the manual clock through Game.Pass or
 * Game.Restart, so no test waits. A restart reads the profile from its file again, which is why
 * such tests save first.
 */
using static Plonkaroo.Tests.Managers;

namespace Plonkaroo.Tests;

public sealed class PlayerDataTests : GameTest<Managers>
{
    [Fact]
    public void Stars_only_go_up_and_the_frontier_moves_once()
    {
        // Each result is the number of stars really added to level 0, which holds four at most: 2,
        // then 1 of 3, 0 of 1, 1 of 9, and 0 for a negative count. The four count as three silver
        // and one gold, and the frontier moves only from 0 to 1.
        Assert.Equal([2, 1, 0, 1, 0], new[] { 2, 3, 1, 9, -1 }.Select(count => Player.unlockStars(0, count)));
        Assert.Equal((1, 3, 1), (Player.level, Player.getAllSilverStars(), Player.getAllGoldStars()));

        Win(100, stars: 1);
        // With all 100 levels won the frontier stands one past the last level, so levelClamped
        // stays at 99 and worldMax at 3, the last of four worlds of 25.
        Assert.Equal((100, 99, 3), (Player.level, Player.levelClamped, Player.worldMax));
    }

    /// <summary>
    /// The result is a place within the world, or -1. From 26 a step back gives level 25, place 0,
    /// and a step on gives 27, the frontier, place 2. Level 28 is still locked, and 24 and 25 lie
    /// in different worlds. In hard mode only levels with all four stars count, here 3 and 9, so
    /// the step from 3 jumps to 9.
    /// </summary>
    [Theory]
    [InlineData(false, 24, 1, -1)]
    [InlineData(false, 25, -1, -1)]
    [InlineData(false, 0, -1, -1)]
    [InlineData(false, 26, -1, 0)]
    [InlineData(false, 26, 1, 2)]
    [InlineData(false, 27, 1, -1)]
    [InlineData(true, 3, 1, 9)]
    [InlineData(true, 9, 1, -1)]
    [InlineData(true, 9, -1, 3)]
    public void The_neighbour_of_a_level_is_playable_and_in_its_world(bool hard, int level, int step, int expected)
    {
        Win(27, stars: 1);
        Player.unlockStars(3, 3);
        Player.unlockStars(9, 4);

        Assert.Equal(expected, Player.getFollowingLevelInWorld(hard, level, step));
    }

    [Fact]
    public void Drawing_skins_gives_each_of_a_pack_once()
    {
        var announced = new List<int>();
        Player.skinUnlockedEvent += announced.Add;

        // Makes one draw more than the pack has skins, so one call must announce nothing for the
        // list to match.
        for (int draw = 0; draw <= Global.MAX_SKINS[0]; draw++)
            Player.unlockSkin(Player.getRandomSkinToUnlock(0) + 1);

        Assert.Equal(Enumerable.Range(0, Global.MAX_SKINS[0]), announced.Order());
        Assert.False(Player.isSkinUnlocked(1001));
    }

    [Fact]
    public void A_server_gift_is_granted_once_even_across_a_state_that_does_not_read()
    {
        const int booster = Global.TODO_BOOSTER_ID;
        // The totals show type 2 giving 10 gems and type 1 giving 20 energy. Type 9 and the
        // booster one past the last slot give nothing. A second grant of the same listing would
        // show as 4 boosters in slot 3 instead of 2.
        string listing = PlayerData._state2str(new PlayerState
        {
            todo_list = [new(5, 2, 10), new(6, 1, 20), new(7, 9, 99), new(8, booster + 3, 2), new(9, booster + Global.BOOSTER_COUNT, 1)],
        });

        foreach (string state in new[] { listing, "damaged", listing })
        {
            Player.updateTodoWithPlayfab(state);
            Player.processTodo();
        }

        Assert.Equal((15, 40), (Player.gems, Player.energy));
        Assert.Equal([0, 0, 0, 2, 0, 0], Player.inventory);
    }

    [Fact]
    public void Quests_do_not_repeat_within_the_log_and_fall_back_when_too_few_are_left()
    {
        Win(100, stars: 1);
        var drawn = new List<int>();
        for (int day = 0; day < 6; day++)
        {
            Player.newQuests();
            drawn.AddRange(Player.quests.data.Select(quest => quest.id));
        }
        // Six days of three quests use up all 18 that the managers set up, without a repeat.
        Assert.Equal(18, drawn.Distinct().Count());

        // Leaves only the three quests of the last day to draw from, so the next draw has to
        // repeat them.
        DataGame.instance.quests = [.. Player.quests.data];
        Player.newQuests();
        Assert.Equal(drawn[^3..].Order(), Player.quests.data.Select(quest => quest.id).Order());
    }

    [Fact]
    public void Quests_count_once_open_and_drawn_and_last_until_local_midnight()
    {
        Win(15, stars: 1);
        Assert.False(Player.quests.unlocked);
        // The tuple is evaluated from left to right: checkUnlocked opens the quests, and unlocked
        // then reads true. They are not running, as none is drawn yet.
        Assert.Equal((true, true, false), (Player.quests.checkUnlocked(), Player.quests.unlocked, Player.quests.running));
        Player.newQuests();
        Player.save(false);
        // With 15 levels won only quests of world 0 qualify, which are the ids 6, 12 and 18.
        Assert.All(Player.quests.data, quest => Assert.Equal(0, quest.world));

        // A profile read again keeps its quests, closed until the home page opens them.
        foreach (var (seconds, outdated) in new[] { (-300, false), (-301, true), (14 * 3600 - 1, false), (14 * 3600, true) })
        {
            Game.Restart(TimeSpan.FromSeconds(seconds));
            Assert.Equal((false, false, outdated), (Player.quests.unlocked, Player.quests.empty, Player.quests.isOutdated));
            // Undoes the shift, so each case counts from the same ten o'clock. Midnight is then 14
            // hours away, and a clock set back is tolerated for 300 seconds but not for 301.
            Game.Clock.Now -= TimeSpan.FromSeconds(seconds);
        }
    }

    /// <summary>
    /// Every 900 seconds bring 5 energy up to a limit of 20. So 1000 seconds lift 12 to 17 with 800
    /// left to the next, 2000 would give 22 but stop at 20, and a clock one second back gives
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1000, 17, 800)]
    [InlineData(2000, 20, null)]
    [InlineData(-1, 12, null)]
    public void Energy_catches_up_on_the_time_spent_closed(int seconds, int energy, int? remaining)
    {
        Player.energy = 12;
        Player.save(false);
        Game.Restart(TimeSpan.FromSeconds(seconds));

        var counter = Player.recharges[Rechargeable.TYPE_ENERGY];
        counter.start();

        Assert.Equal((energy, remaining ?? 0), (counter.value, counter.remaining));
    }

    [Fact]
    public void Energy_recharges_in_step_with_the_clock_over_long_frames_and_saves()
    {
        var counter = Player.recharges[Rechargeable.TYPE_ENERGY];
        counter.start();
        Pass(500);
        Player.energy = 0;

        // The period runs from second 500, when the energy was spent, and not from the start of
        // the counter: 899.5 seconds later nothing is due.
        Pass(899.5);
        Assert.Equal(0, Player.energy);
        Pass(902);
        // The clock is at 2301.5. Two periods since 500 have passed, which gives 10 energy and
        // puts time at 2300, the end of the second period and not the moment of the frame. The
        // next is due at 3200, and the 898.5 seconds left round up to 899.
        Assert.Equal((10, 899, 2300), (Player.energy, counter.remaining, counter.time));

        Game.Restart();
        Assert.Equal(10, Player.energy);

        void Pass(double seconds)
        {
            Game.Pass(seconds);
            Player.updateRecharges();
        }
    }

    /// <summary>
    /// A time up to 60 seconds ahead is accepted and keeps the starting 20; one second more empties
    /// the counter.
    /// </summary>
    [Theory]
    [InlineData(60, 20)]
    [InlineData(61, 0)]
    public void A_counter_from_the_future_is_emptied(int ahead, int value)
    {
        var counter = new Rechargeable(Rechargeable.TYPE_ENERGY) { time = ahead };
        counter.checkAndFixTime();
        Assert.Equal(value, counter.value);
    }

    /// <summary>
    /// Adds stars to what a level already has, from level 0 upwards, so the frontier ends at the
    /// number of levels unless it was further on.
    /// </summary>
    private static void Win(int levels, int stars)
    {
        for (int level = 0; level < levels; level++)
            Player.unlockStars(level, stars);
    }
}
