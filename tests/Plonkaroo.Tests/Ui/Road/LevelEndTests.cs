/*
 * Checks what happens between a won level and the next screen: stars landing one by one, the jar
 * popup, and the ways on from the game-over panel. The scenarios about star payment use Start,
 * which gives the seventh level a stored result and sets the silver stars to zero, so that the
 * total afterwards is what the win paid. The others prepare a hard mode save, a finished game or a
 * first launch. Several restart before their last checks to compare the player as loaded again.
 */
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests.Ui;

public sealed class LevelEndTests : RoadTest
{
    /// <summary>
    /// Each total is the silver stars after one more heart has landed. With 2 stored and 3 hearts
    /// only the third is new, hence 0, 0, 1; with 3 stored and 2 hearts nothing is paid and the
    /// better result stays.
    /// </summary>
    [Theory]
    [InlineData(0, 3, new[] { 1, 2, 3 })]
    [InlineData(2, 3, new[] { 0, 0, 1 })]
    [InlineData(1, 3, new[] { 0, 1, 2 })]
    [InlineData(3, 2, new[] { 0, 0 })]
    public void Only_the_last_hearts_to_land_pay_and_only_for_stars_that_are_new(int stored, int hearts, int[] totals)
    {
        Start(stored);
        Game.Win(hearts);
        var panel = Game.WaitFor<UiGameover>();

        for (int landed = 1; landed <= hearts; landed++)
        {
            Assert.False(panel.isInteractable);
            // A trail still in the scene is a heart on its way, so this many left means that
            // exactly the expected number has landed.
            Game.WaitUntil(() => Game.All<UiTrail>().Count() == hearts - landed);
            Assert.Equal(totals[landed - 1], Player.silverStars);
        }
        Game.WaitUntil(() => panel.isInteractable);

        Assert.Equal(totals[^1] > 0, Game.TryWaitUntil(Game.Shows<PopupNewGatcha>, seconds: 1));
        Restart();
        Assert.Equal((totals[^1], Math.Max(stored, hearts), 7), (Player.silverStars, Player.getStarsForLevel(6), Player.level));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.9)]
    [InlineData(1.9)]
    public void Closing_the_window_during_the_count_in_pays_every_star_once(double seconds)
    {
        Start(stored: 0);
        Game.Win(hearts: 3);
        var panel = Game.WaitFor<UiGameover>();
        Game.Wait(seconds);
        // If the panel already took input the count-in would be over, and the restart would not
        // interrupt anything.
        Assert.False(panel.isInteractable);

        Restart();

        Assert.Equal((3, 3), (Player.silverStars, Player.getStarsForLevel(6)));
    }

    [Fact]
    public void A_full_jar_that_the_game_closed_over_is_offered_again_by_a_win_without_new_stars()
    {
        Start(stored: 3);
        // Three stars are already stored for this level, so the win adds none and the ten that
        // fill the jar come from here alone.
        Player.silverStars = 10;
        Game.Win(hearts: 3);
        Game.WaitFor("PopupNewGatcha/hand");

        Game.Tap(Screen.SafeArea.Center);

        Game.WaitFor("PopupNewGatcha/favorite");
        Assert.Equal((0, 1), (Player.silverStars, Player.countUnlockedSkinsForPack(Global.SKIN_PACK_STANDARD)));
    }

    [Fact]
    public void A_tap_ends_the_count_in_and_a_resize_leaves_no_star_astray()
    {
        Start(stored: 0);
        Game.Win(hearts: 3);
        var panel = Game.WaitFor<UiGameover>();
        var slots = Enumerable.Range(0, 3).Select(slot => panel.Node[$"content/frame/stars/slot{slot}"]).ToArray();
        var places = slots.Select(slot => slot.Position).ToArray();
        // The first slot must be showing, so that the resize falls into the middle of the
        // count-in.
        Game.WaitUntil(() => slots[0].Active);
        Game.Resize(540, 1170);

        Game.Tap(Driver.CentreOf(Game.WaitFor("UiGameover/next")));

        // Nothing is waited for after the tap: all three stars must be paid at once.
        Assert.Equal(3, Player.silverStars);
        Assert.Equal(places, slots.Select(slot => slot.Position));
        Game.WaitFor<PopupNewGatcha>();
        // The tap landed on the next button but only ended the count-in, so no press of it may be
        // logged.
        Assert.Empty(Events("gameover_next"));
    }

    [Fact]
    public void A_hard_mode_win_pays_one_gold_star_and_next_leads_to_the_next_level_with_three_stars()
    {
        Game.StartFrom(completed: Global.LEVELS_BY_WORLD, stars: 2, prepare: player =>
        {
            // Levels count from 0 here, so 2 is the third level, played below. Those between it
            // and 9 have two stars, and next must pass over them.
            player.unlockStars(2, 3);
            player.unlockStars(9, 3);
            player.quests.progress = [9999, 9999, 9999];
        });
        int silver = Player.silverStars;
        Game.StartLevel(new LevelId(1, 3, Hard: true));
        Assert.True(new Autopilot(Game).Play());
        Game.PointerUp();
        Game.Press("PopupNewGatcha/next");
        // The second click must not start or charge the level again: energy ends at 15, one charge
        // of 5 below the full 20.
        PressTwice<UiGameover>("next");
        Press<PopupSelectBooster>("play");
        WaitForBall();
        Assert.Equal((9, true, 1), (Level.level, Level.hardcore, Level.hearts));

        Game.Win(hearts: 1);
        Game.Press("PopupNewGatcha/next");
        Press<UiGameover>("next");
        // After level 9 no other level with three stars is left to play in hard mode, so a message
        // comes up in place of a level.
        Assert.Contains(Strings.getString("ui.completed.next.hardcore"), Game.TextOf("message/dialog"));
        Game.Press("message/ok");
        Press<UiGameover>("levels");
        Game.WaitFor<UiLevels>();

        Restart();
        Assert.Equal((2, silver, 15), (Player.goldStars, Player.silverStars, Player.energy));
        // A hard mode win is stored as a fourth star on the level.
        Assert.Equal((4, 4), (Player.getStarsForLevel(2), Player.getStarsForLevel(9)));
    }

    [Fact]
    public void The_last_level_of_all_has_no_next_and_a_complete_pack_no_jar()
    {
        Game.StartFrom(completed: 100, stars: 1, prepare: player =>
        {
            for (int skin = 1; skin <= Global.MAX_SKINS[Global.SKIN_PACK_STANDARD]; skin++)
                player.unlockSkin(skin);
            player.quests.progress = [9999, 9999, 9999];
        });
        Game.StartLevel(new LevelId(4, 25));
        Game.Win(hearts: 2);

        Press<UiGameover>("next");

        Assert.Contains(Strings.getString("ui.completed.next.soon"), Game.TextOf("message/dialog"));
        // The save begins with 100 stars and the second heart adds one. Even 101 stars open no jar
        // when the pack is complete.
        Assert.Equal((101, false), (Player.silverStars, Game.Shows<PopupNewGatcha>()));
    }

    [Fact]
    public void On_the_first_launch_the_only_way_on_takes_its_energy_once()
    {
        WaitForBall();
        Game.AnswerPrompts();
        Level.end(true, false);
        Game.WaitFor<UiGameover>();
        Game.Wait(1);
        // The whole list is compared, so any other button that can be pressed fails the test.
        Assert.Equal(["retry_energy"], Game.Pressable().Select(button => button.Name));
        int energy = Player.energy;

        PressTwice<UiGameover>("retry_energy");
        WaitForBall();

        Assert.Equal((0, 3, energy - 5), (Level.level, Level.hearts, Player.energy));
    }

    private void Start(int stored)
    {
        Game.StartFrom(completed: 6, prepare: player =>
        {
            player.unlockStars(6, stored);
            player.silverStars = 0;
        });
        Game.StartLevel(new LevelId(1, 7));
    }
}
