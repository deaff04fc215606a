namespace Plonkaroo.Tests.Ui;

public sealed class CalendarTests : RoadTest
{
    private const int FirstDayGems = 5;

    [Theory]
    [InlineData("", 1)]
    [InlineData("skipped", 1)]
    [InlineData("watched", 2)]
    public void A_claim_pays_once_and_double_after_an_advert(string advert, int factor)
    {
        Driver.StartFrom(player => player.gems = 0, rewardDue: true);
        Driver.Press("PopupDailyReward/open");
        var claim = Driver.WaitFor<PopupDailyRewardClaim>();
        if (advert != "")
        {
            Driver.WaitUntil(() => claim.Node.Get<AdvertFlow>().isReady);
            Driver.Press("PopupDailyRewardClaim/ad");
            Driver.WaitFor("AdvertSheet");
            if (advert == "skipped")
                Driver.Press("AdvertSheet/skip");
            Driver.WaitUntilGone("AdvertSheet");
            Driver.Wait(0.5);
        }
        Assert.Equal(($"{factor * FirstDayGems}", factor == 1), (Driver.TextOf("card/icons0"), Driver.Shows("PopupDailyRewardClaim/ad")));

        // A second claim, a second later and before any answer, would be the newest request: the first one's answer would
        // then be ignored, and the reward with it.
        claim.onClaim();
        Driver.SetFocus(false);
        Driver.Jump(TimeSpan.FromSeconds(1));
        claim.onClaim();
        Driver.SetFocus(true);
        Driver.WaitUntilGone<PopupDailyRewardClaim>();
        Restart();
        Assert.Equal(factor * FirstDayGems, Player.gems);
        Assert.False(Driver.TryWaitUntil(Driver.Shows<PopupDailyReward>, 2));
    }

    [Fact]
    public void A_reward_that_is_left_stays_behind_the_home_card()
    {
        Driver.StartFrom(player => player.gems = 0, rewardDue: true);
        Driver.Press("PopupDailyReward/open");
        Driver.Press("PopupDailyRewardClaim/close");
        Driver.Press("UiHome/dailyadreward");

        Driver.WaitFor("day0/open");
        Assert.Equal(0, Player.gems);
    }

    [Fact]
    public void The_calendar_turns_to_the_next_week_once_its_chest_is_taken_and_starts_over_after_four()
    {
        Driver.StartFrom();
        Driver.ComeBackDaily(12);
        Driver.Jump(TimeSpan.FromDays(1));
        Assert.Equal("Day 8: taken taken taken taken taken taken open; done current coming coming", Calendar());
        Driver.Press("PopupDailyReward/open");
        Driver.WaitFor("popup_daily_reward4");
        Driver.Press("PopupDailyRewardClaim/claim");
        Driver.Press("UiHome/dailyadreward");
        Assert.Equal("Day 15: locked locked locked locked locked locked locked; done done current coming", Calendar());

        // Left open overnight, it offers the new day itself.
        Driver.Jump(TimeSpan.FromDays(1));
        Driver.WaitFor("day0/open");
        Assert.Single(Driver.All<PopupDailyReward>());
        Driver.ComeBackDaily(14);
        Driver.Press("UiHome/dailyadreward");
        Assert.Equal("Day 1: locked locked locked locked locked locked locked; current coming coming coming", Calendar());
    }

    private string Calendar()
    {
        Driver.WaitFor<PopupDailyReward>();
        string States(string part, int count, params string[] states) =>
            string.Join(' ', Enumerable.Range(0, count).Select(i => states.Single(state => Driver.Shows($"{part}{i}/{state}"))));

        return $"{Driver.TextOf("day0/txt_day")}: {States("day", 7, "taken", "open", "locked")}; "
            + States("week", 4, "done", "current", "coming");
    }
}
