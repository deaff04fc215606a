/*
 * Opens the game's popups, answers them and pictures each step. Some are reached by pressing
 * through pages as a player would, others are opened directly with Popups.open where the natural
 * way would be long. A popup must be answered or closed before the next one is opened, and the
 * waits between presses keep a stop from acting on a popup that is still coming or going.
 */
namespace Plonkaroo.Playtest;

internal static class PopupStops
{
    [TourStop]
    private static void Quests(Driver game)
    {
        game.StartFrom(completed: 80);
        Popups.open<PopupUnlockQuests>(DataMain.instance.popup_unlock_quests, popup => popup.show(), null);
        game.Picture("quests-unlocked");
        game.Press("PopupUnlockQuests/ok");

        var quests = PlayerData.instance.quests;
        // One quest of each kind: finished, half done and untouched. The half is a whole-number
        // division, so a goal of 5 gives 2.
        quests.progress = [quests.data[0].nb[0], quests.data[1].nb[1] / 2, 0];
        game.Press("UiHome/quests");
        game.Picture("quests");
        game.Press("quest0/claim");
        game.Picture("quest-claim");
        game.Press("PopupQuestClaim/claim");
        foreach (string card in (string[])["quest1", "quest2"])
        {
            // The two unfinished quests are completed by an advert, so the press on finish has to
            // wait until one is ready. Finish must come before claim, and each claim is confirmed
            // in its own popup.
            game.WaitUntil(() => game.All<AdvertFlow>().Last().isReady);
            game.Press($"{card}/finish");
            game.Press($"{card}/claim");
            game.Press("PopupQuestClaim/claim");
        }
        // The fourth card can be claimed only after the other three, so its button is waited for.
        game.WaitFor("quest3/claim");
        game.Picture("quests-done");
        game.Press("quest3/claim");
        game.Picture("quest-chest", 1.1);
    }

    [TourStop]
    private static void Calendar(Driver game)
    {
        game.StartFrom(rewardDue: true);
        game.WaitFor<PopupDailyReward>();
        game.Picture("calendar-first");
        game.Press("PopupDailyReward/open");
        game.Picture("daily-claim");
        game.Press("PopupDailyRewardClaim/ad");
        // The advert takes its time, and the appearance of this node shows that the reward has
        // been doubled.
        game.WaitFor("doubled");
        game.Picture("daily-doubled");
        game.Press("PopupDailyRewardClaim/claim");
        game.WaitFor<Toast>();
        game.Picture("daily-paid", 0.3);
        game.Press("UiHome/dailyadreward");
        game.Picture("calendar-waiting");
        game.Press("PopupDailyReward/close");
        // Without this, the later wait for the same popup could be met by the one that is still
        // closing.
        game.WaitUntilGone<PopupDailyReward>();

        game.ComeBackDaily(12);
        // The last day is passed separately, so that its popup is left for this stop to picture
        // and open.
        game.Jump(TimeSpan.FromDays(1));
        game.WaitFor<PopupDailyReward>();
        game.Picture("calendar-chest");
        game.Press("PopupDailyReward/open");
        game.Picture("daily-chest", 1.2);
        game.Press("PopupDailyRewardClaim/claim");
        game.WaitFor<Toast>();
        game.Picture("daily-chest-paid", 0.3);
    }

    [TourStop]
    private static void Announcements(Driver game)
    {
        game.StartFrom();
        // Each row gives the picture's name and the two arguments of show. The same popup thus
        // announces a world, hard mode or a world to come, and is closed before the next row.
        foreach (var (name, world, hard) in new[] { ("new-world", 1, false), ("hard-mode", 0, true), ("world-soon", 4, false) })
        {
            Popups.open<PopupNewWorld>(DataMain.instance.popup_new_world, popup => popup.show(world, hard), null);
            game.Picture(name);
            game.Press("PopupNewWorld/ok");
        }
        game.Press("UiHome/welcome");
        game.Picture("welcome");
    }

    [TourStop]
    private static void Prompts(Driver game)
    {
        // Consent is asked before anything else, so it is pictured before StartFrom takes the game
        // onward.
        game.WaitFor<PopupConsent>();
        game.Picture("consent");
        game.StartFrom(player => player.rateus = 0);
        PrimaryManager.instance.checkGameoverPopups(null);
        game.Picture("rate-question");
        game.Press("PopupRateUs/yes");
        game.Picture("rate-stars", 1.1);
        game.Press("PopupRateUs/close");

        // Opened a second time to follow the other answer: yes led to the stars, no leads to the
        // feedback form.
        Popups.open<PopupRateUs>(DataMain.instance.popup_rate_us, popup => popup.show(), null);
        game.Press("PopupRateUs/no");
        game.Picture("feedback");
        game.Type("feedback/message", "More cheese in the Fridge, please. And a hat for the flowers!");
        game.Press("feedback/send");
        game.Picture("feedback-sent");
    }

    [TourStop]
    private static void Library(Driver game)
    {
        game.StartFrom(player => player.tuto_gems = false, completed: 9);
        game.Press("UiHome/library");
        game.Picture("library-story");
        game.Press("UiLibrary/button1");
        game.Picture("library-tutorials");
        // Scrolls by far more than the list should need, then gives it time to come to rest at the
        // end.
        game.Wheel(Screen.SafeArea.Center, -100);
        game.Picture("library-end", 1.5);
    }

    [TourStop]
    private static void SlideShows(Driver game)
    {
        game.StartFrom(completed: 99);
        game.Press("UiHome/library");
        game.Press("UiLibrary/button1");
        // The list is copied before the loop, since the presses open and close popups while it
        // runs.
        foreach (var line in game.All<UiLibraryLine>().ToList())
        {
            game.Press(line.Node);
            var show = game.WaitFor<PopupExplain>();
            // The number of slides need not be known: next on the last slide closes the show, and
            // that ends the loop. Numbers start again at 1 for each show, so its node's name is
            // what keeps the pictures apart.
            for (int slide = 1; !show.isClosing; slide++)
            {
                game.Picture($"{show.Node.Name}-{slide}", 2.2);
                game.Press("PopupExplain/next");
            }
        }
    }
}
