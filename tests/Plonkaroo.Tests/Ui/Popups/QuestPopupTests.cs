namespace Plonkaroo.Tests.Ui;

public sealed class QuestPopupTests : RoadTest
{
    private static PlayerQuests Quests => Player.quests;

    [Fact]
    public void After_a_level_the_bars_run_from_the_stored_progress_and_hold_the_popup_open()
    {
        Start(quests => (quests.data[1], quests.progress[1]) = (DataGame.instance.quests[0], 1));
        Level.questsProgress = [Goal(0), 1, 0];
        var popup = OpenAfterLevel();

        Assert.Equal($"1/{Goal(1)}", Driver.TextOf("quest1/progress"));
        Assert.Equal([Goal(0), 2, 0], Quests.progress);
        Assert.False(Driver.Shows("quest0/claim") || Driver.Shows("quest0/finish"));
        Driver.Press("PopupQuests/close");
        Assert.False(popup.isClosing);

        Driver.WaitFor("quest0/claim");
        Assert.Equal($"2/{Goal(1)}", Driver.TextOf("quest1/progress"));
        Assert.Single(Driver.Sounds, "sdQuestBarMax");
        Driver.Press("PopupQuests/close");
        Assert.True(popup.isClosing);
    }

    [Fact]
    public void Three_claims_open_the_chest_and_each_pays_once()
    {
        Start(quests => quests.progress = [Goal(0), Goal(1), Goal(2)]);
        int gems = Player.gems;
        Driver.Press("UiHome/quests");
        for (int slot = 0; slot <= PlayerQuests.CHEST; slot++)
        {
            Assert.False(slot < PlayerQuests.CHEST && Driver.Shows("quest3/claim"));
            Driver.Press($"quest{slot}/claim");
            Driver.Press("PopupQuestClaim/claim");
            Driver.All<PopupQuestClaim>().Single().onClaim();
            Driver.WaitFor($"quest{slot}/finished");
        }
        Assert.Equal("quest0", Driver.WaitFor("quest3/Armature").Get<Rig>().Playing);

        Restart();
        Assert.Equal((gems + 2 * Global.QUEST3_GEM_COUNT, 4), (Player.gems, Player.inventory.Sum()));
        Driver.Press("UiHome/quests");
        Assert.Equal("3/3", Driver.TextOf("quest3/progress"));
        Assert.False(Driver.Shows("PopupQuests/claim") || Driver.Shows("PopupQuests/finish"));
    }

    [Fact]
    public void Only_an_advert_watched_to_the_end_finishes_its_quest()
    {
        Start();
        Driver.Press("UiHome/quests");
        PressFinish("quest0");
        Driver.Press("AdvertSheet/skip");
        PressFinish("quest2");
        Driver.WaitFor("quest2/claim");

        Restart();
        Assert.Equal([0, 0, Goal(2)], Quests.progress);
        Assert.Equal(["""{"skip":1}""", """{"skip":0}"""], Events("quests_watch"));
    }

    [Fact]
    public void Midnight_closes_a_claim_unpaid_and_no_bar_of_yesterday_offers_a_reward()
    {
        Start(quests => quests.progress[2] = Goal(2));
        int gems = Player.gems;
        Level.questsProgress = [Goal(0), 0, 0];
        Driver.Jump(TimeSpan.FromSeconds(Quests.timeout - Core.instance.timeInt - 60));
        var popup = OpenAfterLevel();
        Driver.Step(2);
        popup.onOpen(2);
        Driver.WaitFor<PopupQuestClaim>();

        Driver.Jump(TimeSpan.FromMinutes(2));
        Driver.WaitUntilGone<PopupQuestClaim>();
        Driver.Wait(2);

        Assert.Equal((gems, false), (Player.gems, Quests.isOutdated));
        Assert.Equal($"0/{Goal(0)}", Driver.TextOf("quest0/progress"));
        Assert.False(Driver.Shows("PopupQuests/claim"));
    }

    [Fact]
    public void Quests_that_expired_during_the_level_can_be_claimed_until_the_popup_closes()
    {
        Start();
        int gems = Player.gems;
        Driver.Press("UiHome/library");
        Driver.WaitUntilGone<UiHome>();
        Level.questsProgress = [0, 0, Goal(2)];
        Driver.Jump(TimeSpan.FromDays(1));
        var popup = OpenAfterLevel();

        Driver.Press("quest2/claim");
        Driver.Press("PopupQuestClaim/claim");
        Driver.WaitFor("quest2/finished");
        Assert.Equal(("00:00", gems + Global.QUEST3_GEM_COUNT), (Driver.TextOf("quest3/timer"), Player.gems));

        Driver.Press("PopupQuests/close");
        Assert.True(popup.isClosing);
        Assert.False(Quests.isOutdated || Quests.claimed[2]);
    }

    private static int Goal(int slot) => Quests.data[slot].nb[slot];

    // Offline, so that no calendar opens over the quests when the day changes.
    private void Start(Action<PlayerQuests>? prepare = null)
    {
        Driver.Options = Driver.Options with { Services = Driver.Options.Services with { Offline = true } };
        Driver.StartFrom(player => prepare?.Invoke(player.quests), completed: Global.QUESTS_LEVEL_UNLOCKED);
    }

    private PopupQuests OpenAfterLevel()
    {
        Popups.open<PopupQuests>(DataMain.instance.popup_quests, popup => popup.show(true), null);
        return Driver.WaitFor<PopupQuests>();
    }

    private void PressFinish(string card)
    {
        Driver.WaitUntil(() => Driver.All<PopupQuests>().Any(popup => popup.Node.Get<AdvertFlow>().isReady));
        Driver.Press($"{card}/finish");
    }
}
