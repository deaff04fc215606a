/*
 * Checks the pause panel and what surrounds it: the countdown on resuming, the wait for its
 * pictures, a retry, the switches, and the quest notice shown during play. Each scenario starts a
 * level and most press the pause button, then act on the panel through Press or PressTwice.
 * Primary.gateOpen tells whether play is running, so it is read to see that the game stays paused
 * or has resumed.
 */
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests.Ui;

public sealed class PauseTests : RoadTest
{
    [Fact]
    public void The_ball_stands_still_from_the_pause_to_the_end_of_the_countdown()
    {
        Game.StartLevel(new LevelId(1, 7));
        // The ball must be in flight, or standing still during the pause would say nothing.
        new Autopilot(Game).PlayUntil(() => Level.balls[0].Node.Y > 4);
        Game.PointerUp();
        Game.Press("UiGame/pause");
        var place = Level.balls[0].Node.Position;

        PressTwice<UiPause>("resume");
        var countdown = Assert.Single(Game.All<Countdown>());
        // A minute away in the middle of the countdown must neither move the ball nor start the
        // count anew.
        Game.GoAway(TimeSpan.FromMinutes(1));
        while (countdown.IsAlive)
        {
            Assert.Equal(place, Level.balls[0].Node.Position);
            Game.Step();
        }

        Assert.True(Primary.gateOpen);
        // Three sounds in this order, each once, show that the double click started a single
        // countdown.
        Assert.Equal(["sdCountdown3", "sdCountdown2", "sdCountdown1"], Game.Sounds.Where(name => name.StartsWith("sdCountdown")));
    }

    [Fact]
    public void In_a_window_the_pause_panel_waits_unseen_for_its_pictures_but_not_for_long()
    {
        Game.StartLevel(new LevelId(1, 7));
        // The function decides whether a texture arrives; at first none does.
        using var textures = new WindowTextures(_ => false);
        Game.Press("UiGame/pause");
        Game.Wait(0.3);
        Assert.Equal((false, 0f), (Primary.gateOpen, CanvasGroup.AlphaOf(UiPause.instance.Node)));
        textures.Comes = _ => true;
        Game.Wait(0.1);
        Assert.True(CanvasGroup.AlphaOf(UiPause.instance.Node) > 0);
        Press<UiPause>("resume");
        Game.WaitUntil(() => Primary.gateOpen);

        textures.Comes = _ => false;
        Game.Press("UiGame/pause");
        Game.Wait(0.3);
        Assert.Equal(0, CanvasGroup.AlphaOf(UiPause.instance.Node));
        // This makes 0.9 seconds in all: the panel is still hidden after 0.3, but must be fully
        // visible by now without its pictures.
        Game.Wait(0.6);
        Assert.Equal(1, CanvasGroup.AlphaOf(UiPause.instance.Node));
        Press<UiPause>("resume");
    }

    [Fact]
    public void A_retry_costs_nothing_until_it_is_confirmed_and_then_its_energy_and_boosters_once()
    {
        Game.StartFrom(player => player.inventory[Global.BOOSTER_HEART_STEEL] = 2, completed: 6);
        Game.StartLevel(new LevelId(1, 7));
        // A heart count below that of a fresh level lets the check for 3 hearts prove that the
        // level began again.
        Level.hearts = 1;
        Game.Press("UiGame/pause");

        PressTwice<UiPause>("retry");
        Press<PopupSelectBooster>("back");
        Game.WaitUntil(() => !Game.All<PopupSelectBooster>().Any());
        // Opening the booster popup and going back must leave the energy whole and the game still
        // paused.
        Assert.Equal((20, false), (Player.energy, Primary.gateOpen));

        Press<UiPause>("retry");
        Press<PopupSelectBooster>($"booster{Global.BOOSTER_HEART_STEEL}");
        // Two clicks may take only one charge: energy goes from 20 to 15 and the boosters from 2
        // to 1.
        PressTwice<PopupSelectBooster>("play");
        WaitForBall();

        Assert.Equal((6, 3, 2), (Level.level, Level.hearts, Level.getSteel(0)));
        Restart();
        Assert.Equal((15, 1), (Player.energy, Player.inventory[Global.BOOSTER_HEART_STEEL]));
    }

    [Fact]
    public void The_pause_counts_this_runs_quest_progress_keeps_its_switches_and_leads_home()
    {
        Game.StartLevel(new LevelId(1, 20));
        // Stored progress is set one short of the target and this run adds 1, so the panel shows
        // the full target only if it sums both.
        int target = Player.quests.data[1].nb[1];
        (Player.quests.progress[1], Level.questsProgress[1]) = (target - 1, 1);
        Game.Press("UiGame/pause");

        Assert.Equal($"{target}/{target}", Game.TextOf("UiPause/progress1"));
        Assert.Equal(Global.COLOR_TEXT_QUEST_COMPLETE, Game.WaitFor("UiPause/progress1/value").Get<Label>().Color);
        Level.questsProgress[1] = 0;
        Press<UiPause>("music");
        Press<UiPause>("home");
        Game.WaitUntil(() => Game.CanPress("UiHome/play"));

        Restart();
        Assert.Equal((false, true), (Player.music, Player.sound));
    }

    [Fact]
    public void A_quest_notice_counts_down_to_the_target_and_goes_by_itself()
    {
        Game.StartLevel(new LevelId(1, 20));
        // Three are missing. A notice of 1 therefore shows 2 left, and one of 3 reaches the target
        // and shows the completed picture instead of the frame.
        Player.quests.progress[2] = Player.quests.data[2].nb[2] - 3;

        DataMain.instance.preloaded_quest_notif.Instantiate<QuestNotif>().show(2, 1);
        Assert.Equal("2", Game.TextOf("QuestNotif"));
        Game.WaitUntil(() => !Game.All<QuestNotif>().Any(), seconds: 0.6);

        DataMain.instance.preloaded_quest_notif.Instantiate<QuestNotif>().show(2, 3);
        Assert.Equal((true, false), (Game.Shows("QuestNotif/complete"), Game.Shows("QuestNotif/frame")));
        Assert.Equal("sdQuestBarMax", Game.Sounds[^1]);
    }
}
