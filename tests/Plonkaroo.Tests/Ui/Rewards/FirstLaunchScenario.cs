using Plonkaroo.Playtest;

namespace Plonkaroo.Tests.Ui;

/// <summary>A new player's first sitting, through the pointer alone.</summary>
public sealed class FirstLaunchScenario : RoadTest
{
    private const int LevelsOnOneCharge = 5;

    [Fact]
    public void Levels_and_jars_follow_one_another_until_the_energy_runs_out_then_a_gift_and_home()
    {
        Driver.WaitUntilReady();
        int stars = 0;
        for (int level = 0; level < LevelsOnOneCharge; level++)
        {
            Driver.AnswerPrompts();
            WaitForBall();
            Assert.Equal((level, 20 - 5 * level), (Level.level, Player.energy));
            Assert.True(new Autopilot(Driver).Play());
            stars += Level.hearts;
            EmptyJar();
            Assert.Equal((stars % 10, stars / 10), (Player.silverStars, Player.countUnlockedSkinsForPack(0)));

            int gemsBefore = Player.gems;
            Press<UiGameover>("next_energy");
            Driver.Wait(1);
            Assert.Equal(level == LevelsOnOneCharge - 1 ? gemsBefore + 20 : gemsBefore, Player.gems);
        }
        Assert.InRange(stars, 10, 15);

        int gems = Player.gems;
        Assert.Equal("20", Driver.TextOf("PopupReward/value"));
        Driver.Press("PopupReward/ok");
        Driver.AnswerPrompts();
        Assert.Equal(Strings.getString("button.home"), Driver.TextOf("PopupNeedEnergy/close"));
        Driver.Press("PopupNeedEnergy/close");
        Driver.WaitUntil(() => Driver.CanPress("UiHome/play"));
        Assert.False(PrimaryManager.instance.firstLaunch);

        Restart();
        Driver.WaitFor<UiHome>();
        Assert.Equal((LevelsOnOneCharge, stars - 10, gems, 0), (Player.level, Player.silverStars, Player.gems, Player.energy));
        Assert.Equal((1, true, true), (Player.countUnlockedSkinsForPack(0), Player.tuto_stars, Player.tuto_gems));
    }

    [Fact]
    public void The_gift_pays_for_a_refill_and_the_first_launch_goes_on()
    {
        Driver.WaitUntilReady();
        Driver.AnswerPrompts();
        Player.energy = 0;
        Driver.Win(hearts: 1);
        EmptyJar();

        Press<UiGameover>("next_energy");
        Driver.Press("PopupReward/ok");
        Driver.AnswerPrompts();
        Driver.Press("PopupNeedEnergy/buy");
        Driver.Press("PopupReward/ok");
        Press<UiGameover>("next_energy");
        WaitForBall();

        Assert.Equal((1, 15, 10, true), (Level.level, Player.energy, Player.gems, PrimaryManager.instance.firstLaunch));
    }

    private void EmptyJar()
    {
        var jar = Driver.WaitFor<PopupNewGatcha>();
        while (!jar.isClosing)
        {
            Driver.WaitUntil(() => Driver.Shows("PopupNewGatcha/next") || Driver.Shows("PopupNewGatcha/hand"));
            Driver.AnswerPrompts();
            if (Driver.Shows("PopupNewGatcha/hand"))
                Driver.Tap(Screen.SafeArea.Center);
            Driver.Press("PopupNewGatcha/next");
        }
    }
}
