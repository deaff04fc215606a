/*
 * Tests the choice of boosters before a level: what is picked, what it costs and when it is taken
 * from the player. OpenChoice prepares a player and presses play, after which the tests pick, buy
 * or earn boosters and start the level. Picks are bits in Level.boosterConfig, moved to
 * Level.boosterInGame when play begins, and a restart shows what was really stored.
 */
namespace Plonkaroo.Tests.Ui;

public sealed class BoosterTests : RoadTest
{
    [Fact]
    public void Play_charges_once_and_only_for_the_boosters_that_count()
    {
        OpenChoice(player => (player.inventory[0], player.inventory[1], player.inventory[3], player.inventory[4]) = (1, 1, 2, 1));
        // Booster 4 is pressed twice and so ends up unpicked. Of the rest, 0 and 3 count, giving
        // the bits 0b001001, while booster 1 stays in the inventory.
        foreach (int booster in (int[])[0, 1, 3, 4, 4])
            Press<PopupSelectBooster>($"booster{booster}");
        // The position is kept because the popup is already on its way out when the tap comes.
        // That late tap must not pick booster 4 after all.
        var unpaid = Playtest.Driver.CentreOf(Game.WaitFor("PopupSelectBooster/booster4"));

        PressTwice<PopupSelectBooster>("play");
        Game.Tap(unpaid);
        WaitForBall();

        Assert.Equal((0b001001, 0), (Level.boosterInGame, Level.boosterConfig));
        Assert.False(UiMenu.instance.isShowing);
        Assert.Equal(["""{"booster":0}""", """{"booster":3}"""], Events("booster_select"));
        Restart();
        Assert.Equal([0, 1, 0, 1, 1, 0], Player.inventory);
        // A level costs 5 of the 20 energy; a double press that charged twice would leave 10.
        Assert.Equal(15, Player.energy);
    }

    [Fact]
    public void Gems_buy_one_booster_and_pick_it_and_too_few_open_the_shop()
    {
        OpenChoice(player => player.gems = 29);
        Press<PopupSelectBooster>("booster3");
        // Taps the moment the popup exists, without waiting until the button can be pressed, and
        // must buy nothing.
        Game.Tap(Playtest.Driver.CentreOf(Game.WaitFor("PopupBoosterValid/gem")));
        Assert.Equal(29, Player.gems);
        // Two presses buy one booster: 29 - 10 = 19 gems, too few for booster 5, which therefore
        // leads to the shop.
        PressTwice<PopupBoosterValid>("gem");
        Game.WaitFor("PopupSelectBooster/booster3/bookmark");
        Assert.Equal("1", Game.TextOf("PopupSelectBooster/booster3"));

        Press<PopupSelectBooster>("booster5");
        Press<PopupBoosterValid>("gem");
        Game.Press("PopupNeedGems/close");
        Press<PopupBoosterValid>("back");

        Assert.Equal(0b001000, Level.boosterConfig);
        Assert.Equal(["""{"booster":3,"gems":29}"""], Events("booster_buy"));
        Restart();
        Assert.Equal([0, 0, 0, 1, 0, 0], Player.inventory);
        Assert.Equal(19, Player.gems);
    }

    [Fact]
    public void Only_an_advert_watched_to_its_end_gives_a_booster()
    {
        OpenChoice(_ => { });
        Press<PopupSelectBooster>("booster2");
        Press<PopupBoosterValid>("ad");
        Game.Press("AdvertSheet/skip");
        Game.Wait(2);
        Assert.Equal(0, Player.inventory[2]);

        Press<PopupBoosterValid>("ad");
        // This advert is left to run to its end, which both gives the booster and picks it.
        Game.WaitFor("PopupSelectBooster/booster2/bookmark");
        Assert.Equal((1, Global.GEMS_DEFAULT), (Player.inventory[2], Player.gems));
    }

    [Fact]
    public void Without_energy_nothing_is_taken_and_the_choice_waits_for_the_refill()
    {
        // Energy 4 is one short of a level's 5, and 15 gems are just enough for a refill.
        OpenChoice(player => (player.energy, player.gems, player.inventory[4]) = (4, 15, 1));
        Press<PopupSelectBooster>("booster4");
        PressTwice<PopupSelectBooster>("play");
        Game.Wait(1);
        // The double press opens one popup, and neither energy nor the picked booster is taken
        // yet.
        Assert.Single(Game.All<PopupNeedEnergy>());
        Assert.Equal((4, 1), (Player.energy, Player.inventory[4]));

        Game.Press("PopupNeedEnergy/buy");
        Game.Press("PopupReward/ok");
        Press<PopupSelectBooster>("play");
        WaitForBall();
        // 4 + 20 - 5 = 19 energy. The booster picked before the refill is still picked and is used
        // up now.
        Assert.Equal((19, 0, 0, 2), (Player.energy, Player.gems, Player.inventory[4], Level.getSteel(0)));
    }

    [Fact]
    public void The_slide_show_comes_with_the_first_choice_only()
    {
        OpenChoice(player => player.tuto_boosters = false);
        Game.WaitFor<PopupExplain>();

        // The slides are not answered before the restart, so having shown them must be enough to
        // keep them away the next time.
        Restart();
        Game.Press("UiHome/play");
        Game.WaitFor<PopupSelectBooster>();
        Game.Wait(1);
        Assert.False(Game.Shows<PopupExplain>());
    }

    /// <summary>
    /// Returns without waiting for the popup, as the presses that follow wait for what they need.
    /// </summary>
    private void OpenChoice(Action<PlayerData> prepare)
    {
        Game.StartFrom(prepare, completed: 3);
        Game.Press("UiHome/play");
    }
}
