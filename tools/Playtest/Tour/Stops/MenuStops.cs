/*
 * Walks from the home page through worlds and levels to the level card, for players at different
 * points of the game. Each stop prepares a profile with StartFrom, then presses nodes by path and
 * takes a picture on the pages of interest. Offline also restarts the game under changed options,
 * and Tooltips puts its own samples on the canvas instead of using a page.
 */
using Plonkaroo.Content;
using static Plonkaroo.Content.Kit;

namespace Plonkaroo.Playtest;

/// <summary>Home, and the way from there to a level.</summary>
internal static class MenuStops
{
    [TourStop]
    private static void Beginner(Driver game)
    {
        game.StartFrom(player => player.gems = 42, completed: 6, stars: 2);
        game.Picture("home");
        game.Press("UiHome/worlds");
        game.Picture("worlds");
        game.Press("UiWorlds/world_0");
        game.Picture("levels");
        game.Press("UiLevels/level_4");
        game.Picture("level-card");
    }

    [TourStop]
    private static void Veteran(Driver game)
    {
        game.StartFrom(completed: 58, prepare: player =>
        {
            (player.energy, player.gems, player.dailyad) = (7, 1280, 0);
            // Raises the first quest's progress to its goal, so that the home page has a finished
            // quest to show.
            player.quests.progress[0] = player.quests.data[0].nb[0];
            // Gives seven levels, 25 to 31, their gold stars. The player's total grows by what
            // each unlocking returns, which keeps the total and the levels in step.
            for (int level = 25; level < 32; level++)
                player.goldStars += player.unlockStars(level, Global.STARS_GOLD);
        });
        game.Picture("home-veteran");
        game.Press("UiHome/worlds");
        game.Press("UiWorlds/world_1");
        game.Picture("levels-complete");
        game.Press("UiLevels/btn_hardcore");
        game.Picture("levels-hard");
        game.Press("UiLevels/level_2");
        game.Picture("level-card-hard");
        game.Press("UiPlay/back");
        game.Press("UiLevels/back");
        game.WaitFor<UiWorlds>();
        // Single throws unless exactly one scroll view exists, so the way back to the worlds must
        // be complete first. The huge offset stands for the very end of the list, whatever its
        // length.
        game.All<ScrollView>().Single().Offset = float.MaxValue;
        game.Picture("worlds-end");
    }

    [TourStop]
    private static void Offline(Driver game)
    {
        game.StartFrom(completed: 80, prepare: player => Array.Fill(player.quests.claimed, true));
        // The options are replaced by a copy with only the offline setting changed. The restart
        // comes after that, so the game that is pictured has started without its services, on the
        // profile prepared above.
        game.Options = game.Options with { Services = game.Options.Services with { Offline = true } };
        game.Restart();
        game.WaitFor<UiHome>();
        game.Picture("home-offline");
    }

    [TourStop]
    private static void Night(Driver game)
    {
        game.StartFrom(completed: 90);
        game.Press("UiHome/worlds");
        game.Press("UiWorlds/world_3");
        game.Press("UiLevels/level_9");
        game.Picture("level-card-night");
    }

    [TourStop]
    private static void Tooltips(Driver game)
    {
        game.StartFrom(completed: 30);
        var reward = new Reward(1, Global.REWARD_TYPE_BOOSTER, 3);
        // The names "reward" and "bar" are the ones that the loop below holds down. The reward
        // icon gets its tooltip with the reward, while the bar has one attached by hand.
        Dimmer("samples").Holding(
            RewardSlot("reward", at: (260, 0), background: "card_light").Tune<RewardIcon>(icon => icon.init(reward)),
            Bar("bar", (300, 40), (-100, 0)).Solid().With(new RectTooltip { localizedKey = "ui.levels.hardcore.message" }))
            .SetParent(Core.instance.ui_canvas);
        foreach (string sample in new[] { "reward", "bar" })
        {
            game.Hold($"samples/{sample}");
            game.Picture($"tooltip-{sample}");
            // A tooltip is pictured while the pointer is down. Letting go afterwards leaves the
            // pointer free for the next sample.
            game.PointerUp();
        }
    }
}
