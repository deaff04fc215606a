using Plonkaroo.Playtest;

namespace Plonkaroo.Tests;

public sealed class HomeTests : IDisposable
{
    private readonly Driver _game = new();

    private static PlayerData Player => PlayerData.instance;

    private string[] Cards => [.. _game.All<HomeCard>().Select(card => card.Node.Name)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheCardsFollowThePlayersSituationAndNeverStandTwice()
    {
        _game.StartFrom(player => player.welcome = Core.instance.timeInt + 60, completed: 14);
        _game.Wait(0.5);
        Assert.Equal(["dailyadreward", "dailyad", "welcome"], Cards);

        Player.unlockStars(14, 1);
        for (int visit = 0; visit < 2; visit++)
        {
            UiHome.instance.hidePanel();
            UiHome.instance.showPanel();
        }
        _game.Wait(0.5);
        Assert.Equal(["dailyadreward", "dailyad", "quests", "welcome"], Cards);

        _game.Jump(TimeSpan.FromSeconds(60));
        _game.Wait(0.5);
        Assert.Equal(["dailyadreward", "dailyad", "quests"], Cards);
    }

    [Fact]
    public void TheDailyAdvertPaysOnceADayAndOnlyWhenWatchedToTheEnd()
    {
        _game.StartFrom(player => player.gems = 0);
        _game.WaitFor("dailyad/ready");
        _game.Press("UiHome/dailyad");
        _game.Press("AdvertSheet/skip");
        _game.WaitUntilGone("AdvertSheet");
        Assert.Equal(0, Player.gems);

        // A stroke across the advert must not turn the page, and take away the card that waits for the result.
        _game.WaitFor("dailyad/ready");
        _game.Press("UiHome/dailyad");
        _game.WaitFor("AdvertSheet");
        _game.Drag(Screen.Size * new Vector2(0.9f, 0.5f), Screen.Size * new Vector2(0.1f, 0.5f));
        _game.WaitUntilGone("AdvertSheet");
        Assert.Equal(Global.DAILY_AD_GAIN, Player.gems);

        _game.Restart();
        _game.Press("UiHome/dailyad");
        Assert.False(_game.TryWaitUntil(() => _game.Shows("AdvertSheet"), 2));
        Assert.Equal(("23h59m", Global.DAILY_AD_GAIN), (_game.TextOf("dailyad/timer"), Player.gems));

        _game.Jump(TimeSpan.FromDays(1));
        _game.WaitFor("dailyad/ready");
    }

    // A service's sheet over the whole screen brings many pictures at once: as a popup does, it asks for them and waits unseen.
    [Fact]
    public void InAWindowAnAdvertSheetWaitsUnseenForThePicturesItAsksFor()
    {
        _game.StartFrom();
        _game.WaitFor("dailyad/ready");
        using var textures = new WindowTextures(_ => false);
        _game.Press("UiHome/dailyad");
        _game.WaitUntil(() => _game.All("AdvertSheet").Any());
        var sheet = _game.All("AdvertSheet").Single();
        _game.Wait(0.3);
        Assert.Equal(0, CanvasGroup.AlphaOf(sheet));

        textures.Comes = _ => true;
        _game.Wait(0.1);
        Assert.True(CanvasGroup.AlphaOf(sheet) > 0);
        _game.Press("AdvertSheet/skip");
        _game.WaitUntilGone("AdvertSheet");
    }

    [Fact]
    public void TheQuestsCardCallsForWhatCanBeClaimedAndDrawsAgainAtMidnight()
    {
        _game.StartFrom(completed: 15);
        _game.WaitFor("HomeQuests");
        var quests = Player.quests;
        (Action Change, string Text, bool Calls)[] steps =
        [
            (() => quests.progress[0] = quests.data[0].nb[0] - 1, "0/3", false),
            (() => quests.claimed[1] = quests.claimed[2] = true, "2/3", false),
            (() => quests.progress[0]++, "2/3", true),
            (() => quests.claimed[0] = true, "3/3", true),
            (() => quests.claimed[PlayerQuests.CHEST] = true, "13h59m", false),
        ];
        foreach (var (change, text, calls) in steps)
        {
            change();
            Player.notifyQuestsUpdate();
            _game.Wait(1);
            Assert.Equal((text, calls), (_game.TextOf("HomeQuests").Trim(), _game.Shows("HomeQuests/exclamation")));
        }

        _game.Jump(TimeSpan.FromHours(14));
        _game.Wait(0.5);
        Assert.Equal("0/3", _game.TextOf("HomeQuests").Trim());
    }

    [Fact]
    public void OfflineTheRewardCardIsGreyedAndSaysWhy()
    {
        _game.StartFrom();
        _game.Options = _game.Options with { Services = _game.Options.Services with { Offline = true } };
        _game.Restart();
        _game.Press("UiHome/dailyadreward");

        Assert.True(_game.WaitFor("dailyadreward").Get<StandardButton>().disabledAndClickable);
        Assert.Contains(Strings.getString("msg.internet.required"), _game.TextOf("message"));
    }
}
