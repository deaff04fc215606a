/*
 * Checks the offer to continue after a lost level, paid for by an advert or by gems. Start opens
 * the seventh level with a given number of gems, Game.Lose brings up the offer, and the test
 * answers it through WatchAdvert or a press on the panel. WaitForBall then marks the point where
 * play has resumed and hearts and gems can be compared.
 */
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests.Ui;

public sealed class ContinueTests : RoadTest
{
    [Fact]
    public void One_advert_and_ever_dearer_gems_buy_hearts_until_the_player_gives_up()
    {
        Start(gems: 15);
        Game.Lose();
        // Continuing must keep the board as it was, so the count is taken before the offer is
        // answered.
        int blocks = Level.blocksRemaining;
        WatchAdvert();
        WaitForBall();
        Assert.Equal((1, 15, blocks), (Level.hearts, Player.gems, Level.blocksRemaining));

        // The price goes from 5 to 10, which takes 15 gems to 10 and then to 0. The double click
        // must not pay twice.
        foreach (var (price, left) in new[] { (5, 10), (10, 0) })
        {
            Game.Lose();
            Assert.Equal($"{price}", Game.TextOf("UiContinue/gem/txt_cost"));
            Game.Wait(3);
            // The wait gives the button time to become available; it must not, since this level's
            // advert is used up.
            Assert.True(AdvertButton.disabledAndClickable);
            PressTwice<UiContinue>("gem");
            WaitForBall();
            Assert.Equal((1, left), (Level.hearts, Player.gems));
        }

        Game.Lose();
        Press<UiContinue>("gem");
        Game.Press("PopupNeedGems/close");
        Press<UiContinue>("gameover");
        Game.WaitFor<UiGameover>();

        // Each event carries the gems held before paying, 15 and 10, and the attempt without
        // enough gems adds none.
        Assert.Equal(["""{"gems":15,"hardcore":"0"}""", """{"gems":10,"hardcore":"0"}"""], Events("continue_gems"));
        Assert.Equal(["""{"world":"0","level":"6","hardcore":"0"}"""], Events("defeat"));
        Restart();
        Assert.Equal((0, 0, 6), (Player.gems, Player.getStarsForLevel(6), Player.level));
    }

    [Fact]
    public void A_skipped_advert_gives_nothing_and_leaves_the_offer_open()
    {
        Start(gems: 0);
        Game.Lose();
        WatchAdvert();
        Game.Press("AdvertSheet/skip");
        Game.WaitUntil(() => Events("continue_watch").Length > 0);
        Assert.Equal((0, true), (Level.hearts, Level.canContinueWithAd));

        WatchAdvert();
        WaitForBall();
        Assert.Equal(1, Level.hearts);
    }

    [Theory]
    [InlineData("gameover", "gem", 20, 0)]
    [InlineData("gameover", "ad", 20, 0)]
    [InlineData("gem", "ad", 15, 1)]
    public void Once_answered_the_offer_sells_nothing_more(string answer, string late, int gems, int hearts)
    {
        Start(gems: 20);
        Game.Lose();
        // The advert must be available before the answer, or a late tap on it would prove nothing.
        Game.WaitUntil(() => Game.Shows<UiContinue>() && !AdvertButton.disabledAndClickable);
        // The button is looked up before the answer, so that its place can still be tapped
        // afterwards.
        var button = Game.WaitFor($"UiContinue/{late}");

        Press<UiContinue>(answer);
        Game.Tap(Driver.CentreOf(button));

        Assert.False(Game.TryWaitUntil(() => Game.Shows("AdvertSheet"), seconds: 1));
        Assert.Equal((gems, hearts), (Player.gems, Level.hearts));
    }

    private StandardButton AdvertButton => Game.WaitFor("UiContinue/ad").Get<StandardButton>();

    private void Start(int gems)
    {
        Game.StartFrom(player => player.gems = gems, completed: 6);
        Game.StartLevel(new LevelId(1, 7));
    }

    private void WatchAdvert()
    {
        var button = AdvertButton;
        Game.WaitUntil(() => !button.disabledAndClickable);
        Game.Press(button.Node);
    }
}
