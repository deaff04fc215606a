/*
 * Plays through the daily reward from its popup to the stored gems, and through the calendar from
 * week to week. The tests start from a prepared player, move the clock by Game.Jump or
 * Game.ComeBackDaily, and press the same buttons a player would. Calendar condenses the open popup
 * into one line of text, so that a whole week can be compared at once.
 */
namespace Plonkaroo.Tests.Ui;

public sealed class CalendarTests : RoadTest
{
    /// <summary>
    /// What the first day pays; a watched advert makes it 2 * 5 = 10.
    /// </summary>
    private const int FirstDayGems = 5;

    [Theory]
    [InlineData("", 1)]
    [InlineData("skipped", 1)]
    [InlineData("watched", 2)]
    public void A_claim_pays_once_and_double_after_an_advert(string advert, int factor)
    {
        Game.StartFrom(player => player.gems = 0, rewardDue: true);
        Game.Press("PopupDailyReward/open");
        var claim = Game.WaitFor<PopupDailyRewardClaim>();
        if (advert != "")
        {
            Game.WaitUntil(() => claim.Node.Get<AdvertFlow>().isReady);
            Game.Press("PopupDailyRewardClaim/ad");
            Game.WaitFor("AdvertSheet");
            if (advert == "skipped")
                Game.Press("AdvertSheet/skip");
            Game.WaitUntilGone("AdvertSheet");
            Game.Wait(0.5);
        }
        // After a skipped advert the card still reads 5 and the advert can be tried again. After a
        // watched one it reads 10 and the button is gone.
        Assert.Equal(($"{factor * FirstDayGems}", factor == 1), (Game.TextOf("card/icons0"), Game.Shows("PopupDailyRewardClaim/ad")));

        // A second claim, a second later and before any answer, would be the newest request: the first one's answer would
        // then be ignored, and the reward with it.
        claim.onClaim();
        Game.SetFocus(false);
        Game.Jump(TimeSpan.FromSeconds(1));
        claim.onClaim();
        Game.SetFocus(true);
        Game.WaitUntilGone<PopupDailyRewardClaim>();
        // Reading the gems after a restart shows that the reward was stored, and the wait below
        // that it is not offered a second time.
        Restart();
        Assert.Equal(factor * FirstDayGems, Player.gems);
        Assert.False(Game.TryWaitUntil(Game.Shows<PopupDailyReward>, 2));
    }

    [Fact]
    public void A_reward_that_is_left_stays_behind_the_home_card()
    {
        Game.StartFrom(player => player.gems = 0, rewardDue: true);
        Game.Press("PopupDailyReward/open");
        // Closing the claim without taking it must neither pay nor use up the day: the home card
        // leads back to a day that is still open.
        Game.Press("PopupDailyRewardClaim/close");
        Game.Press("UiHome/dailyadreward");

        Game.WaitFor("day0/open");
        Assert.Equal(0, Player.gems);
    }

    [Fact]
    public void The_calendar_turns_to_the_next_week_once_its_chest_is_taken_and_starts_over_after_four()
    {
        Game.StartFrom();
        Game.ComeBackDaily(12);
        Game.Jump(TimeSpan.FromDays(1));
        // The first card is day 8 and six are taken, so 7 + 6 = 13 days are behind and the open
        // one is day 14, the last of the second week.
        Assert.Equal("Day 8: taken taken taken taken taken taken open; done current coming coming", Calendar());
        Game.Press("PopupDailyReward/open");
        Game.WaitFor("popup_daily_reward4");
        Game.Press("PopupDailyRewardClaim/claim");
        Game.Press("UiHome/dailyadreward");
        Assert.Equal("Day 15: locked locked locked locked locked locked locked; done done current coming", Calendar());

        // Left open overnight, it offers the new day itself.
        Game.Jump(TimeSpan.FromDays(1));
        Game.WaitFor("day0/open");
        Assert.Single(Game.All<PopupDailyReward>());
        // Days 15 to 28 are 14 days, the one just opened included. After them the calendar is back
        // at day 1.
        Game.ComeBackDaily(14);
        Game.Press("UiHome/dailyadreward");
        Assert.Equal("Day 1: locked locked locked locked locked locked locked; current coming coming coming", Calendar());
    }

    /// <summary>
    /// Yields, for example, "Day 15: locked ... locked; done done current coming", days before the
    /// semicolon and weeks after it. Single throws unless exactly one state of a card is visible,
    /// so overlapping states fail as well.
    /// </summary>
    private string Calendar()
    {
        Game.WaitFor<PopupDailyReward>();
        string States(string part, int count, params string[] states) =>
            string.Join(' ', Enumerable.Range(0, count).Select(i => states.Single(state => Game.Shows($"{part}{i}/{state}"))));

        return $"{Game.TextOf("day0/txt_day")}: {States("day", 7, "taken", "open", "locked")}; "
            + States("week", 4, "done", "current", "coming");
    }
}
