/*
 * Walks the game through its level screens, from first launch and pause to defeat, victory, hard
 * mode and notices, and pictures each one. Every method here is a stop that gets its own Driver,
 * so none relies on what another left behind. A stop sets up a level or profile, forces an outcome
 * with Win, Lose or a direct call on the game, waits for the panel, then takes the picture. The
 * waits matter: a panel still closing could be taken for the next one.
 */
namespace Plonkaroo.Playtest;

internal static class RoadStops
{
    [TourStop]
    private static void FirstLaunch(Driver game)
    {
        game.WaitUntil(() => Primary.gateOpen && Game.instance.playable);
        game.AnswerPrompts();
        game.Press("UiGame/pause");
        game.Picture("pause-first-launch");
        game.Press("UiPause/resume");
        game.WaitUntil(() => Primary.gateOpen);
        Game.instance.end(true, false);
        game.WaitFor<UiGameover>();
        game.Picture("defeat-first-launch");
        game.Press("UiGameover/retry_energy");
        game.WaitUntil(() => Game.instance.playable);
        // The defeat panel has to go before the win, or the next wait for UiGameover would be met
        // by the old panel.
        game.WaitUntilGone<UiGameover>();
        game.Win(hearts: 3);
        game.WaitFor<UiGameover>();
        game.Picture("victory-first-launch", 1.95);
        game.Picture("victory-under-jar");
    }

    [TourStop]
    private static void Pause(Driver game)
    {
        game.StartLevel(new LevelId(1, 7));
        game.Press("UiGame/pause");
        game.Press("UiPause/sound");
        game.Picture("pause");
        game.Press("UiPause/resume");
        // No wait precedes these two, because the countdown itself is the subject; the numbers
        // alone choose the moment within it.
        game.Picture("countdown-3", 0.35);
        game.Picture("countdown-1", 1.2);
    }

    [TourStop]
    private static void Defeat(Driver game)
    {
        game.StartLevel(new LevelId(1, 7));
        game.Lose();
        game.WaitFor<UiContinue>();
        game.Picture("continue");
        game.Press("UiContinue/gameover");
        game.WaitFor<UiGameover>();
        game.Picture("defeat");
        game.Press("UiGameover/retry");
        game.Picture("defeat-retry");
    }

    // These levels hold all their stars already, so that no jar comes over the panel.
    [TourStop]
    private static void Victories(Driver game)
    {
        game.StartFrom(Driver.SpentOnJars, completed: 10);
        for (int hearts = 1; hearts <= Global.HEARTS_MAX; hearts++)
        {
            // Each pass plays a level of its own: one heart gives level 7, two hearts give level
            // 8.
            game.StartLevel(new LevelId(1, 6 + hearts));
            game.Win(hearts);
            game.WaitFor<UiGameover>();
            // One pass is enough to catch the panel in motion, so the two early pictures come
            // before the settled one.
            if (hearts == 2)
            {
                game.Picture("victory-flight", 0.63);
                game.Picture("victory-landing", 0.3);
            }
            game.Picture($"victory-{hearts}", 3);
            game.Press("UiGameover/home");
            game.WaitUntilGone<UiGameover>();
        }
    }

    [TourStop]
    private static void HardMode(Driver game)
    {
        game.StartFrom(Driver.SpentOnJars, completed: Global.LEVELS_BY_WORLD, stars: Global.STARS_GOLD);
        game.StartLevel(new LevelId(1, Global.LEVELS_BY_WORLD, Hard: true));
        var quests = PlayerData.instance.quests;
        // Fills each slot with its own quest's target, which counts as done, then cuts slot 2 to a
        // third: a target of 30 leaves 10. The pause panel thus shows finished and unfinished
        // quests together.
        Array.Copy(quests.data.Select((quest, slot) => quest.nb[slot]).ToArray(), quests.progress, Global.QUEST_COUNT);
        quests.progress[2] /= 3;
        game.Press("UiGame/pause");
        game.Picture("pause-hard-quests");
        game.Press("UiPause/resume");

        // With every quest done, none can advance and bring its popup.
        quests.progress[2] = quests.data[2].nb[2];
        // Set before the loss, so that it already holds when UiContinue appears.
        Game.instance.canContinueWithAd = false;
        game.Lose();
        game.WaitFor<UiContinue>();
        game.Picture("continue-hard-no-advert");
        game.Press("UiContinue/gameover");
        game.WaitFor<UiGameover>();
        game.Picture("defeat-hard");
        game.Press("UiGameover/home");
        game.WaitUntilGone<UiGameover>();

        game.StartLevel(new LevelId(1, Global.LEVELS_BY_WORLD, Hard: true));
        game.Win(hearts: 1);
        game.WaitFor<UiGameover>();
        game.Picture("victory-hard", 2);
        game.Press("UiGameover/next");
        game.Picture("victory-hard-no-next");
    }

    [TourStop]
    private static void Notices(Driver game)
    {
        game.StartLevel(new LevelId(1, 20));
        var data = DataMain.instance;
        foreach (var (name, progress) in new[] { ("advanced", 0), ("complete", 9999) })
        {
            data.preloaded_quest_notif.Instantiate<QuestNotif>().show(2, progress);
            game.Picture($"notice-quest-{name}", 0.3);
            // Lets the first notice leave, so that the second picture holds only its own.
            game.WaitUntilGone<QuestNotif>();
        }
        // Both toasts are shown before the one picture; only the second is given a position, the
        // middle of the screen.
        data.preloaded_toast.Instantiate<Toast>().show(Global.TOAST_ENERGY, 5);
        data.preloaded_toast.Instantiate<Toast>().show(Global.TOAST_GEMS, 100, Screen.Size / 2);
        game.Picture("notice-toasts", 0.3);
    }
}
