/*
 * Covers the prompts that ask something of the player: consent, rating, feedback and the welcome
 * offer. Each test brings about the condition for its prompt, answers by button or lets time pass,
 * then looks at what left the game: opened addresses, recorded events, the feedback file or the
 * stored player. Restarts tell a stored answer from one that was merely held in memory.
 */
namespace Plonkaroo.Tests.Ui;

public sealed class PromptTests : RoadTest
{
    [Fact]
    public void Consent_is_asked_until_it_is_given_and_its_own_event_is_collected()
    {
        Game.Press("PopupConsent/terms");
        Assert.Equal([Global.URL_TOS], Game.Shell.OpenedUrls);
        // Reading the terms is not an answer. The game then starts with consent refused, and the
        // prompt must come up again.
        Game.StartFrom(_ => ManagerPrivacy.instance.setPromptConsent(false));
        Game.Press("PopupConsent/ok");

        Restart();
        Assert.False(Game.TryWaitUntil(Game.Shows<PopupConsent>, 2));
        Assert.True(Player.consent);
        Assert.Single(Events("consent_ok"));
    }

    [Fact]
    public void A_lost_answer_is_asked_for_again_and_nothing_is_recorded_meanwhile()
    {
        Game.StartFrom();
        string analytics = Path.Combine(Game.DataFolder, "analytics.jsonl");

        // The text is not valid JSON, so the stored answer can't be read back and the game has to
        // ask again.
        Game.Restart(whileClosed: () => File.WriteAllText(Path.Combine(Game.DataFolder, "preferences.json"), "lost"));
        int recorded = File.ReadLines(analytics).Count();
        Game.WaitFor<PopupConsent>();
        // Fifty frames with the prompt open must add no line to the analytics file; events are
        // recorded again once consent is given.
        Game.Step(50);
        Assert.Equal(recorded, File.ReadLines(analytics).Count());
        Game.Press("PopupConsent/ok");
        Assert.Single(Events("consent_ok"));
    }

    [Fact]
    public void The_rating_prompt_sets_its_countdown_and_leads_to_the_store()
    {
        int closed = 0;
        Game.StartFrom(player => player.rateus = 0);
        PrimaryManager.instance.checkGameoverPopups(() => closed++);
        Game.WaitFor<PopupRateUs>();
        List<int> countdowns = [Player.rateus];
        // Opening the prompt has already set the countdown to 20. The first press of the toggle
        // makes it 99 and the second brings 20 back.
        for (int press = 0; press < 2; press++)
        {
            Game.Press("PopupRateUs/toggle");
            countdowns.Add(Player.rateus);
        }
        Assert.Equal([20, 99, 20], countdowns);

        Game.Press("PopupRateUs/yes");
        Game.Press("PopupRateUs/ok");
        Game.WaitUntil(() => closed == 1);
        Assert.Equal([Global.URL_RATE], Game.Shell.OpenedUrls);
        // Leaving through the store counts as rateus_ok alone; a rateus_close beside it would
        // count one visit twice.
        Assert.Equal((1, 0), (Events("rateus_ok").Length, Events("rateus_close").Length));
    }

    [Fact]
    public void Feedback_is_posted_once_even_if_the_prompt_closes_at_once()
    {
        Game.StartFrom(player => player.rateus = 0);
        PrimaryManager.instance.checkGameoverPopups(null);
        Game.Press("PopupRateUs/no");
        // The message is over 2000 characters long and partly Cyrillic. Its beginning has to
        // appear in the file as typed, so escaped letters would fail the test.
        Game.Type("feedback/message", $"Больше сыра {new string('!', 2000)}");
        Game.Type("feedback/email", "ann@example.org");
        Game.Press("feedback/send");
        // The button is dead right after the press, so a second one can't post again. Closing the
        // prompt straight away must not lose the message either.
        Assert.False(Game.CanPress("feedback/send"));
        Game.Press("feedback/close");
        Game.WaitUntilGone<PopupRateUs>();

        string posted = Assert.Single(File.ReadAllLines(Path.Combine(Game.DataFolder, "feedback.jsonl")));
        Assert.All(["Больше сыра", "ann@example.org", $"{Global.BUNDLE_VERSION} feedback"], part => Assert.Contains(part, posted));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_welcome_offer_closes_when_it_is_bought_or_runs_out(bool bought)
    {
        // The offer ends 30 seconds from now, on the clock that Core counts in seconds.
        Game.StartFrom(player => (player.gems, player.welcome) = (0, Core.instance.timeInt + 30));
        Game.Press("UiHome/welcome");
        Assert.Equal("300", Game.TextOf("PopupWelcome/txt_nb"));
        if (bought)
        {
            Game.Press("PopupWelcome/price");
            Game.Press("PurchaseSheet/confirm");
            Game.WaitFor<PopupNewSkin>();
        }

        // A purchase has to close the offer within a second, long before it would run out.
        // Unbought, it may take the full 30 and pays nothing.
        Game.WaitUntilGone<PopupWelcome>(bought ? 1 : 30);
        Assert.Equal(bought ? 300 : 0, Player.gems);
    }
}
