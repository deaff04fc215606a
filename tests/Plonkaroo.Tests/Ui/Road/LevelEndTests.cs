using Plonkaroo.Playtest;

namespace Plonkaroo.Tests.Ui;

public sealed class LevelEndTests : RoadTest
{
    [Theory]
    [InlineData(0, 3, new[] { 1, 2, 3 })]
    [InlineData(2, 3, new[] { 0, 0, 1 })]
    [InlineData(1, 3, new[] { 0, 1, 2 })]
    [InlineData(3, 2, new[] { 0, 0 })]
    public void Only_the_last_hearts_to_land_pay_and_only_for_stars_that_are_new(int stored, int hearts, int[] totals)
    {
        Start(stored);
        Driver.Win(hearts);
        var panel = Driver.WaitFor<UiGameover>();

        for (int landed = 1; landed <= hearts; landed++)
        {
            Assert.False(panel.isInteractable);
            Driver.WaitUntil(() => Driver.All<UiTrail>().Count() == hearts - landed);
            Assert.Equal(totals[landed - 1], Player.silverStars);
        }
        Driver.WaitUntil(() => panel.isInteractable);

        Assert.Equal(totals[^1] > 0, Driver.TryWaitUntil(Driver.Shows<PopupNewGatcha>, seconds: 1));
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
        Driver.Win(hearts: 3);
        var panel = Driver.WaitFor<UiGameover>();
        Driver.Wait(seconds);
        Assert.False(panel.isInteractable);

        Restart();

        Assert.Equal((3, 3), (Player.silverStars, Player.getStarsForLevel(6)));
    }

    [Fact]
    public void A_full_jar_that_the_game_closed_over_is_offered_again_by_a_win_without_new_stars()
    {
        Start(stored: 3);
        Player.silverStars = 10;
        Driver.Win(hearts: 3);
        Driver.WaitFor("PopupNewGatcha/hand");

        Driver.Tap(Screen.SafeArea.Center);

        Driver.WaitFor("PopupNewGatcha/favorite");
        Assert.Equal((0, 1), (Player.silverStars, Player.countUnlockedSkinsForPack(Global.SKIN_PACK_STANDARD)));
    }

    [Fact]
    public void A_tap_ends_the_count_in_and_a_resize_leaves_no_star_astray()
    {
        Start(stored: 0);
        Driver.Win(hearts: 3);
        var panel = Driver.WaitFor<UiGameover>();
        var slots = Enumerable.Range(0, 3).Select(slot => panel.Node[$"content/frame/stars/slot{slot}"]).ToArray();
        var places = slots.Select(slot => slot.Position).ToArray();
        Driver.WaitUntil(() => slots[0].Active);
        Driver.Resize(540, 1170);

        Driver.Tap(Driver.CentreOf(Driver.WaitFor("UiGameover/next")));

        Assert.Equal(3, Player.silverStars);
        Assert.Equal(places, slots.Select(slot => slot.Position));
        Driver.WaitFor<PopupNewGatcha>();
        Assert.Empty(Events("gameover_next"));
    }

    [Fact]
    public void A_hard_mode_win_pays_one_gold_star_and_next_leads_to_the_next_level_with_three_stars()
    {
        Driver.StartFrom(completed: Global.LEVELS_BY_WORLD, stars: 2, prepare: player =>
        {
            player.unlockStars(2, 3);
            player.unlockStars(9, 3);
            player.quests.progress = [9999, 9999, 9999];
        });
        int silver = Player.silverStars;
        Driver.StartLevel(new LevelId(1, 3, Hard: true));
        Assert.True(new Autopilot(Driver).Play());
        Driver.PointerUp();
        Driver.Press("PopupNewGatcha/next");
        PressTwice<UiGameover>("next");
        Press<PopupSelectBooster>("play");
        WaitForBall();
        Assert.Equal((9, true, 1), (Level.level, Level.hardcore, Level.hearts));

        Driver.Win(hearts: 1);
        Driver.Press("PopupNewGatcha/next");
        Press<UiGameover>("next");
        Assert.Contains(Strings.getString("ui.completed.next.hardcore"), Driver.TextOf("message/dialog"));
        Driver.Press("message/ok");
        Press<UiGameover>("levels");
        Driver.WaitFor<UiLevels>();

        Restart();
        Assert.Equal((2, silver, 15), (Player.goldStars, Player.silverStars, Player.energy));
        Assert.Equal((4, 4), (Player.getStarsForLevel(2), Player.getStarsForLevel(9)));
    }

    [Fact]
    public void The_last_level_of_all_has_no_next_and_a_complete_pack_no_jar()
    {
        Driver.StartFrom(completed: 100, stars: 1, prepare: player =>
        {
            for (int skin = 1; skin <= Global.MAX_SKINS[Global.SKIN_PACK_STANDARD]; skin++)
                player.unlockSkin(skin);
            player.quests.progress = [9999, 9999, 9999];
        });
        Driver.StartLevel(new LevelId(4, 25));
        Driver.Win(hearts: 2);

        Press<UiGameover>("next");

        Assert.Contains(Strings.getString("ui.completed.next.soon"), Driver.TextOf("message/dialog"));
        Assert.Equal((101, false), (Player.silverStars, Driver.Shows<PopupNewGatcha>()));
    }

    [Fact]
    public void On_the_first_launch_the_only_way_on_takes_its_energy_once()
    {
        WaitForBall();
        Driver.AnswerPrompts();
        Level.end(true, false);
        Driver.WaitFor<UiGameover>();
        Driver.Wait(1);
        Assert.Equal(["retry_energy"], Driver.Pressable().Select(button => button.Name));
        int energy = Player.energy;

        PressTwice<UiGameover>("retry_energy");
        WaitForBall();

        Assert.Equal((0, 3, energy - 5), (Level.level, Level.hearts, Player.energy));
    }

    private void Start(int stored)
    {
        Driver.StartFrom(completed: 6, prepare: player =>
        {
            player.unlockStars(6, stored);
            player.silverStars = 0;
        });
        Driver.StartLevel(new LevelId(1, 7));
    }
}
