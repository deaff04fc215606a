namespace Plonkaroo.Tests.Ui;

public sealed class PromptTests : RoadTest
{
    [Fact]
    public void Consent_is_asked_until_it_is_given_and_its_own_event_is_collected()
    {
        Driver.Press("PopupConsent/terms");
        Assert.Equal([Global.URL_TOS], Driver.Shell.OpenedUrls);
        Driver.StartFrom(_ => ManagerPrivacy.instance.setPromptConsent(false));
        Driver.Press("PopupConsent/ok");

        Restart();
        Assert.False(Driver.TryWaitUntil(Driver.Shows<PopupConsent>, 2));
        Assert.True(Player.consent);
        Assert.Single(Events("consent_ok"));
    }

    [Fact]
    public void A_lost_answer_is_asked_for_again_and_nothing_is_recorded_meanwhile()
    {
        Driver.StartFrom();
        string analytics = Path.Combine(Driver.DataFolder, "analytics.jsonl");

        Driver.Restart(whileClosed: () => File.WriteAllText(Path.Combine(Driver.DataFolder, "preferences.json"), "lost"));
        int recorded = File.ReadLines(analytics).Count();
        Driver.WaitFor<PopupConsent>();
        Driver.Step(50);
        Assert.Equal(recorded, File.ReadLines(analytics).Count());
        Driver.Press("PopupConsent/ok");
        Assert.Single(Events("consent_ok"));
    }

    [Fact]
    public void The_rating_prompt_sets_its_countdown_and_leads_to_the_store()
    {
        int closed = 0;
        Driver.StartFrom(player => player.rateus = 0);
        PrimaryManager.instance.checkGameoverPopups(() => closed++);
        Driver.WaitFor<PopupRateUs>();
        List<int> countdowns = [Player.rateus];
        for (int press = 0; press < 2; press++)
        {
            Driver.Press("PopupRateUs/toggle");
            countdowns.Add(Player.rateus);
        }
        Assert.Equal([20, 99, 20], countdowns);

        Driver.Press("PopupRateUs/yes");
        Driver.Press("PopupRateUs/ok");
        Driver.WaitUntil(() => closed == 1);
        Assert.Equal([Global.URL_RATE], Driver.Shell.OpenedUrls);
        Assert.Equal((1, 0), (Events("rateus_ok").Length, Events("rateus_close").Length));
    }

    [Fact]
    public void Feedback_is_posted_once_even_if_the_prompt_closes_at_once()
    {
        Driver.StartFrom(player => player.rateus = 0);
        PrimaryManager.instance.checkGameoverPopups(null);
        Driver.Press("PopupRateUs/no");
        Driver.Type("feedback/message", $"Больше сыра {new string('!', 2000)}");
        Driver.Type("feedback/email", "ann@example.org");
        Driver.Press("feedback/send");
        Assert.False(Driver.CanPress("feedback/send"));
        Driver.Press("feedback/close");
        Driver.WaitUntilGone<PopupRateUs>();

        string posted = Assert.Single(File.ReadAllLines(Path.Combine(Driver.DataFolder, "feedback.jsonl")));
        Assert.All(["Больше сыра", "ann@example.org", $"{Global.BUNDLE_VERSION} feedback"], part => Assert.Contains(part, posted));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_welcome_offer_closes_when_it_is_bought_or_runs_out(bool bought)
    {
        Driver.StartFrom(player => (player.gems, player.welcome) = (0, Core.instance.timeInt + 30));
        Driver.Press("UiHome/welcome");
        Assert.Equal("300", Driver.TextOf("PopupWelcome/txt_nb"));
        if (bought)
        {
            Driver.Press("PopupWelcome/price");
            Driver.Press("PurchaseSheet/confirm");
            Driver.WaitFor<PopupNewSkin>();
        }

        Driver.WaitUntilGone<PopupWelcome>(bought ? 1 : 30);
        Assert.Equal(bought ? 300 : 0, Player.gems);
    }
}
