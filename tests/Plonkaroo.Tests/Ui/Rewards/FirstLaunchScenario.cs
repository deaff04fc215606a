/*
 * Plays the opening of the game as a newcomer would, from the first level until the energy is
 * gone. Each round answers the prompts, lets Autopilot win the level, empties the star jar and
 * moves on. The first test ends at home with the gift unspent, the second spends it on a refill
 * and plays on. EmptyJar serves both, as the jar stands between a win and the next level.
 */
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests.Ui;

/// <summary>A new player's first sitting, through the pointer alone.</summary>
public sealed class FirstLaunchScenario : RoadTest
{
    /// <summary>
    /// The first level is free and each later one costs 5, so the 20 energy reads 20, 15, 10, 5, 0
    /// over five levels.
    /// </summary>
    private const int LevelsOnOneCharge = 5;

    [Fact]
    public void Levels_and_jars_follow_one_another_until_the_energy_runs_out_then_a_gift_and_home()
    {
        Game.WaitUntilReady();
        int stars = 0;
        for (int level = 0; level < LevelsOnOneCharge; level++)
        {
            Game.AnswerPrompts();
            WaitForBall();
            Assert.Equal((level, 20 - 5 * level), (Level.level, Player.energy));
            Assert.True(new Autopilot(Game).Play());
            stars += Level.hearts;
            EmptyJar();
            // Ten stars fill a jar and unlock a skin: 13 stars would leave 3 and one skin.
            Assert.Equal((stars % 10, stars / 10), (Player.silverStars, Player.countUnlockedSkinsForPack(0)));

            int gemsBefore = Player.gems;
            Press<UiGameover>("next_energy");
            Game.Wait(1);
            // The gift of 20 gems comes only when the next level can't be paid for, after the
            // fifth.
            Assert.Equal(level == LevelsOnOneCharge - 1 ? gemsBefore + 20 : gemsBefore, Player.gems);
        }
        // Five levels at three hearts give at most 15, so exactly one jar has been filled. The
        // sums after the restart rely on that.
        Assert.InRange(stars, 10, 15);

        int gems = Player.gems;
        Assert.Equal("20", Game.TextOf("PopupReward/value"));
        Game.Press("PopupReward/ok");
        Game.AnswerPrompts();
        Assert.Equal(Strings.getString("button.home"), Game.TextOf("PopupNeedEnergy/close"));
        Game.Press("PopupNeedEnergy/close");
        Game.WaitUntil(() => Game.CanPress("UiHome/play"));
        Assert.False(PrimaryManager.instance.firstLaunch);

        Restart();
        Game.WaitFor<UiHome>();
        Assert.Equal((LevelsOnOneCharge, stars - 10, gems, 0), (Player.level, Player.silverStars, Player.gems, Player.energy));
        Assert.Equal((1, true, true), (Player.countUnlockedSkinsForPack(0), Player.tuto_stars, Player.tuto_gems));
    }

    [Fact]
    public void The_gift_pays_for_a_refill_and_the_first_launch_goes_on()
    {
        Game.WaitUntilReady();
        Game.AnswerPrompts();
        // Emptied in the middle of the first level, which brings on the gift without playing five.
        Player.energy = 0;
        Game.Win(hearts: 1);
        EmptyJar();

        Press<UiGameover>("next_energy");
        Game.Press("PopupReward/ok");
        Game.AnswerPrompts();
        Game.Press("PopupNeedEnergy/buy");
        Game.Press("PopupReward/ok");
        // The refill does not start the level by itself, so next is pressed again. 0 + 20 - 5
        // leaves the 15 energy expected below.
        Press<UiGameover>("next_energy");
        WaitForBall();

        Assert.Equal((1, 15, 10, true), (Level.level, Player.energy, Player.gems, PrimaryManager.instance.firstLaunch));
    }

    /// <summary>
    /// Needs a level that has just been won. The jar shows either a next button or a hand that asks
    /// for a tap first, and the loop repeats until it closes, since the number of steps depends on
    /// the stars.
    /// </summary>
    private void EmptyJar()
    {
        var jar = Game.WaitFor<PopupNewGatcha>();
        while (!jar.isClosing)
        {
            Game.WaitUntil(() => Game.Shows("PopupNewGatcha/next") || Game.Shows("PopupNewGatcha/hand"));
            Game.AnswerPrompts();
            if (Game.Shows("PopupNewGatcha/hand"))
                Game.Tap(Screen.SafeArea.Center);
            Game.Press("PopupNewGatcha/next");
        }
    }
}
