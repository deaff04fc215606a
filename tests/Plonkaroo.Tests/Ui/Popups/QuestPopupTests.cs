/*
 * Follows daily quests from the progress of a level to the claimed reward, including the moments
 * when a day ends in between. Start prepares the stored quests, and Level.questsProgress holds
 * what the level just played adds. OpenAfterLevel then opens the popup, which adds that progress
 * and runs its bars. Slots 0 to 2 are quests and slot 3 is the chest that three claims open.
 */
namespace Plonkaroo.Tests.Ui;

public sealed class QuestPopupTests : RoadTest
{
    /// <summary>
    /// Read through Player on each use, so that after a restart it gives the quests of the player
    /// just loaded.
    /// </summary>
    private static PlayerQuests Quests => Player.quests;

    [Fact]
    public void After_a_level_the_bars_run_from_the_stored_progress_and_hold_the_popup_open()
    {
        Start(quests => (quests.data[1], quests.progress[1]) = (DataGame.instance.quests[0], 1));
        // The level fills slot 0 and adds 1 to the 1 already stored in slot 1.
        Level.questsProgress = [Goal(0), 1, 0];
        var popup = OpenAfterLevel();

        // The progress is stored as soon as the popup opens, while the bar still shows the old 1
        // and has yet to run to 2.
        Assert.Equal($"1/{Goal(1)}", Game.TextOf("quest1/progress"));
        Assert.Equal([Goal(0), 2, 0], Quests.progress);
        Assert.False(Game.Shows("quest0/claim") || Game.Shows("quest0/finish"));
        // Closing is refused while the bars run; the same press works once slot 0 offers its
        // claim.
        Game.Press("PopupQuests/close");
        Assert.False(popup.isClosing);

        Game.WaitFor("quest0/claim");
        Assert.Equal($"2/{Goal(1)}", Game.TextOf("quest1/progress"));
        // One sound for the one bar that filled up: slot 1 stops at 2, short of its goal.
        Assert.Single(Game.Sounds, "sdQuestBarMax");
        Game.Press("PopupQuests/close");
        Assert.True(popup.isClosing);
    }

    [Fact]
    public void Three_claims_open_the_chest_and_each_pays_once()
    {
        Start(quests => quests.progress = [Goal(0), Goal(1), Goal(2)]);
        int gems = Player.gems;
        Game.Press("UiHome/quests");
        for (int slot = 0; slot <= PlayerQuests.CHEST; slot++)
        {
            // The chest must not be claimable before the three quests are.
            Assert.False(slot < PlayerQuests.CHEST && Game.Shows("quest3/claim"));
            Game.Press($"quest{slot}/claim");
            Game.Press("PopupQuestClaim/claim");
            // Claims a second time on the popup that has just been pressed. If that paid, the sums
            // after the restart would be too high.
            Game.All<PopupQuestClaim>().Single().onClaim();
            Game.WaitFor($"quest{slot}/finished");
        }
        Assert.Equal("quest0", Game.WaitFor("quest3/Armature").Get<Rig>().Playing);

        Restart();
        Assert.Equal((gems + 2 * Global.QUEST3_GEM_COUNT, 4), (Player.gems, Player.inventory.Sum()));
        Game.Press("UiHome/quests");
        Assert.Equal("3/3", Game.TextOf("quest3/progress"));
        Assert.False(Game.Shows("PopupQuests/claim") || Game.Shows("PopupQuests/finish"));
    }

    [Fact]
    public void Only_an_advert_watched_to_the_end_finishes_its_quest()
    {
        Start();
        Game.Press("UiHome/quests");
        PressFinish("quest0");
        Game.Press("AdvertSheet/skip");
        PressFinish("quest2");
        Game.WaitFor("quest2/claim");

        Restart();
        // The skipped advert leaves slot 0 at 0, the watched one lifts slot 2 straight to its
        // goal.
        Assert.Equal([0, 0, Goal(2)], Quests.progress);
        Assert.Equal(["""{"skip":1}""", """{"skip":0}"""], Events("quests_watch"));
    }

    [Fact]
    public void Midnight_closes_a_claim_unpaid_and_no_bar_of_yesterday_offers_a_reward()
    {
        Start(quests => quests.progress[2] = Goal(2));
        int gems = Player.gems;
        Level.questsProgress = [Goal(0), 0, 0];
        // Stops 60 seconds before the quests expire; the jump of two minutes below then lands a
        // minute past it.
        Game.Jump(TimeSpan.FromSeconds(Quests.timeout - Core.instance.timeInt - 60));
        var popup = OpenAfterLevel();
        Game.Step(2);
        // Opens the claim of slot 2 directly, while the bar of slot 0 is still running.
        popup.onOpen(2);
        Game.WaitFor<PopupQuestClaim>();

        Game.Jump(TimeSpan.FromMinutes(2));
        Game.WaitUntilGone<PopupQuestClaim>();
        // Leaves time for the bar of slot 0 to finish. Its goal was reached yesterday, so it must
        // not bring up a claim on the new quests.
        Game.Wait(2);

        Assert.Equal((gems, false), (Player.gems, Quests.isOutdated));
        Assert.Equal($"0/{Goal(0)}", Game.TextOf("quest0/progress"));
        Assert.False(Game.Shows("PopupQuests/claim"));
    }

    [Fact]
    public void Quests_that_expired_during_the_level_can_be_claimed_until_the_popup_closes()
    {
        Start();
        int gems = Player.gems;
        Game.Press("UiHome/library");
        Game.WaitUntilGone<UiHome>();
        Level.questsProgress = [0, 0, Goal(2)];
        // A full day takes the clock past the expiry before the popup is opened.
        Game.Jump(TimeSpan.FromDays(1));
        var popup = OpenAfterLevel();

        Game.Press("quest2/claim");
        Game.Press("PopupQuestClaim/claim");
        Game.WaitFor("quest2/finished");
        Assert.Equal(("00:00", gems + Global.QUEST3_GEM_COUNT), (Game.TextOf("quest3/timer"), Player.gems));

        Game.Press("PopupQuests/close");
        Assert.True(popup.isClosing);
        // With the popup closing, new quests have replaced the expired ones, so the claim made on
        // slot 2 is no longer marked.
        Assert.False(Quests.isOutdated || Quests.claimed[2]);
    }

    /// <summary>
    /// A quest has a goal for each slot it can stand in, so moving it to another slot changes its
    /// goal.
    /// </summary>
    private static int Goal(int slot) => Quests.data[slot].nb[slot];

    // Offline, so that no calendar opens over the quests when the day changes.
    private void Start(Action<PlayerQuests>? prepare = null)
    {
        Game.Options = Game.Options with { Services = Game.Options.Services with { Offline = true } };
        Game.StartFrom(player => prepare?.Invoke(player.quests), completed: Global.QUESTS_LEVEL_UNLOCKED);
    }

    /// <summary>
    /// Level.questsProgress has to be set beforehand. Returns without waiting for the bars, so that
    /// a test can catch them running.
    /// </summary>
    private PopupQuests OpenAfterLevel()
    {
        Popups.open<PopupQuests>(DataMain.instance.popup_quests, popup => popup.show(true), null);
        return Game.WaitFor<PopupQuests>();
    }

    /// <summary>
    /// Waits for the advert first, as the finish button depends on it.
    /// </summary>
    private void PressFinish(string card)
    {
        Game.WaitUntil(() => Game.All<PopupQuests>().Any(popup => popup.Node.Get<AdvertFlow>().isReady));
        Game.Press($"{card}/finish");
    }
}
