/*
 * Plays the home page through the driver to check which cards stand on it, when the daily advert
 * pays, and how cards react to the clock, to missing pictures and to being offline. Each test sets
 * up a profile with StartFrom, presses or drags as a player would, and moves time with Jump where
 * a deadline or a new day matters. Cards and Player are read afresh at each use, so an assert
 * after a restart or a jump sees the state of that moment.
 */
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests;

public sealed class HomeTests : GameTest<Driver>
{
    private static PlayerData Player => PlayerData.instance;

    /// <summary>
    /// Keeps the order and any repeats that the driver finds, so comparing the whole list catches a
    /// misplaced card as well as a doubled one.
    /// </summary>
    private string[] Cards => [.. Game.All<HomeCard>().Select(card => card.Node.Name)];

    [Fact]
    public void TheCardsFollowThePlayersSituationAndNeverStandTwice()
    {
        // The welcome card gets 60 seconds to live, which the jump of 60 seconds below uses up.
        Game.StartFrom(player => player.welcome = Core.instance.timeInt + 60, completed: 14);
        Game.Wait(0.5);
        Assert.Equal(["dailyadreward", "dailyad", "welcome"], Cards);

        // Levels count from zero, so index 14 is the fifteenth, the one that brings the quests
        // card.
        Player.unlockStars(14, 1);
        // Showing the page twice more would leave doubles if the cards were added without clearing
        // the earlier ones.
        for (int visit = 0; visit < 2; visit++)
        {
            UiHome.instance.hidePanel();
            UiHome.instance.showPanel();
        }
        Game.Wait(0.5);
        Assert.Equal(["dailyadreward", "dailyad", "quests", "welcome"], Cards);

        Game.Jump(TimeSpan.FromSeconds(60));
        Game.Wait(0.5);
        Assert.Equal(["dailyadreward", "dailyad", "quests"], Cards);
    }

    [Fact]
    public void TheDailyAdvertPaysOnceADayAndOnlyWhenWatchedToTheEnd()
    {
        // From zero, the gem count equals what the adverts paid: 0 after a skip, DAILY_AD_GAIN
        // after a full view.
        Game.StartFrom(player => player.gems = 0);
        Game.WaitFor("dailyad/ready");
        Game.Press("UiHome/dailyad");
        Game.Press("AdvertSheet/skip");
        Game.WaitUntilGone("AdvertSheet");
        Assert.Equal(0, Player.gems);

        // A stroke across the advert must not turn the page, and take away the card that waits for the result.
        Game.WaitFor("dailyad/ready");
        Game.Press("UiHome/dailyad");
        Game.WaitFor("AdvertSheet");
        Game.Drag(Screen.Size * new Vector2(0.9f, 0.5f), Screen.Size * new Vector2(0.1f, 0.5f));
        Game.WaitUntilGone("AdvertSheet");
        Assert.Equal(Global.DAILY_AD_GAIN, Player.gems);

        // The restart shows that the day's view is saved with the profile and not just held by the
        // page.
        Game.Restart();
        Game.Press("UiHome/dailyad");
        Assert.False(Game.TryWaitUntil(() => Game.Shows("AdvertSheet"), 2));
        Assert.Equal(("23h59m", Global.DAILY_AD_GAIN), (Game.TextOf("dailyad/timer"), Player.gems));

        Game.Jump(TimeSpan.FromDays(1));
        Game.WaitFor("dailyad/ready");
    }

    // A service's sheet over the whole screen brings many pictures at once: as a popup does, it asks for them and waits unseen.
    [Fact]
    public void InAWindowAnAdvertSheetWaitsUnseenForThePicturesItAsksFor()
    {
        Game.StartFrom();
        Game.WaitFor("dailyad/ready");
        using var textures = new WindowTextures(_ => false);
        Game.Press("UiHome/dailyad");
        Game.WaitUntil(() => Game.All("AdvertSheet").Any());
        var sheet = Game.All("AdvertSheet").Single();
        Game.Wait(0.3);
        Assert.Equal(0, CanvasGroup.AlphaOf(sheet));

        // Until here no picture came, so the sheet stood in the tree with alpha 0. Now it may fade
        // in.
        textures.Comes = _ => true;
        Game.Wait(0.1);
        Assert.True(CanvasGroup.AlphaOf(sheet) > 0);
        Game.Press("AdvertSheet/skip");
        Game.WaitUntilGone("AdvertSheet");
    }

    [Fact]
    public void TheQuestsCardCallsForWhatCanBeClaimedAndDrawsAgainAtMidnight()
    {
        Game.StartFrom(completed: 15);
        Game.WaitFor("HomeQuests");
        var quests = Player.quests;
        (Action Change, string Text, bool Calls)[] steps =
        [
            (() => quests.progress[0] = quests.data[0].nb[0] - 1, "0/3", false),
            (() => quests.claimed[1] = quests.claimed[2] = true, "2/3", false),
            (() => quests.progress[0]++, "2/3", true),
            (() => quests.claimed[0] = true, "3/3", true),
            (() => quests.claimed[PlayerQuests.CHEST] = true, "13h59m", false),
        ];
        // The steps build on each other, so their order matters. Quest 0 calls once its last point
        // is in, the chest calls once all three are claimed, and with the chest taken the text
        // turns into the time left until midnight.
        foreach (var (change, text, calls) in steps)
        {
            change();
            // The steps write straight into the arrays, so the card has to be told.
            Player.notifyQuestsUpdate();
            Game.Wait(1);
            Assert.Equal((text, calls), (Game.TextOf("HomeQuests").Trim(), Game.Shows("HomeQuests/exclamation")));
        }

        // With 13h59m left, 14 hours lead just past midnight, where the count starts over.
        Game.Jump(TimeSpan.FromHours(14));
        Game.Wait(0.5);
        Assert.Equal("0/3", Game.TextOf("HomeQuests").Trim());
    }

    [Fact]
    public void OfflineTheRewardCardIsGreyedAndSaysWhy()
    {
        Game.StartFrom();
        Game.Options = Game.Options with { Services = Game.Options.Services with { Offline = true } };
        // The changed options are in place before the game starts again, so it comes up offline.
        Game.Restart();
        Game.Press("UiHome/dailyadreward");

        // The greyed card must still take the press, or the player would not get the message.
        Assert.True(Game.WaitFor("dailyadreward").Get<StandardButton>().disabledAndClickable);
        Assert.Contains(Strings.getString("msg.internet.required"), Game.TextOf("message"));
    }
}
