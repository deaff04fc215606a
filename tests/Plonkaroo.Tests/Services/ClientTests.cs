/*
 * Tests the analytics, remote configuration, adverts, social login, feedback and online store,
 * each in a game of its own over the local services. A test prepares the files or the answering
 * sheets, calls the client, and then uses Settle to let the answers arrive before it checks
 * events, files or the log. Handlers must be attached before the call whose events they count.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using static Plonkaroo.Tests.Managers;

namespace Plonkaroo.Tests;

/// <summary>The smaller clients, each against its local service.</summary>
public sealed class ClientTests
{
    [Fact]
    public void Nothing_is_recorded_before_consent_and_the_record_stays_bounded()
    {
        using var game = new Managers();
        game.Settle();
        ManagerFirebase.instance.trackScreen("home");
        Assert.Empty(Directory.GetFiles(game.Folder, "analytics*"));

        ManagerPrivacy.instance.setPromptConsent(true);
        ManagerFirebase.instance.trackEvent("watch", "skip", true, "music", "on", "nothing", null, "odd");
        // Assert.Single also shows that the screen from before the consent was not kept back and
        // written later.
        var line = JsonNode.Parse(Assert.Single(File.ReadAllLines(game.PathOf("analytics.jsonl"))))!;
        // The arguments are pairs of name and value: true becomes 1, a pair with null is left out,
        // and so is a last name without a value.
        Assert.Equal("""{"skip":1,"music":"on"}""", line["parameters"]!.ToJsonString());

        // Offers two million characters, far over the 600,000 bytes allowed for all the analytics
        // files together.
        for (int i = 0; i < 100; i++)
            ManagerFirebase.instance.trackScreen(new string('x', 20_000));
        Assert.InRange(Directory.GetFiles(game.Folder, "analytics*").Sum(file => new FileInfo(file).Length), 1, 600_000);
    }

    /// <summary>
    /// Version 1.7.0 and a bare 2 force the update, while 1.6.9 does not, and neither does an
    /// unreadable version or a missing flag. Broken JSON or an array must still end with cfg_ready
    /// set, so that nothing waits for the configuration forever.
    /// </summary>
    [Theory]
    [InlineData("""{"force_update_required": true, "force_update_version": "1.7.0"}""", true)]
    [InlineData("""{"force_update_required": true, "force_update_version": "2"}""", true)]
    [InlineData("""{"force_update_required": true, "force_update_version": "1.6.9"}""", false)]
    [InlineData("""{"force_update_required": true, "force_update_version": "next"}""", false)]
    [InlineData("""{"force_update_version": "9.0"}""", false)]
    [InlineData("""{"force_update_required": tr""", false)]
    [InlineData("[]", false)]
    public void Only_a_newer_minor_version_forces_an_update_and_the_check_always_ends(string config, bool forced)
    {
        using var game = new Managers();
        bool raised = false;
        ManagerFirebase.instance.updateEvent += () => raised = true;

        Configure(game, config);

        Assert.Equal((forced, true), (raised, ManagerFirebase.instance.cfg_ready));
    }

    /// <summary>
    /// Both networks report 1 for a watched advert. For a refused one network 1 reports 0 and
    /// network 2 reports nothing, so a caller cannot count on an event after each advert.
    /// </summary>
    [Theory]
    [InlineData(1, true, new[] { 1, 1 })]
    [InlineData(1, false, new[] { 0, 0 })]
    [InlineData(2, true, new[] { 1, 1 })]
    [InlineData(2, false, new int[0])]
    public void Each_network_reports_an_advert_in_its_own_way_and_has_another_ready(int network, bool watched, int[] results)
    {
        using var game = new Managers();
        var reported = new List<int>();
        ManagerAds.instance.rewardedComplete += reported.Add;
        // Shows each advert as soon as it is ready, so a round of the loop needs only the check
        // and the frames that follow.
        ManagerAds.instance.rewardedReady += ManagerAds.instance.showRewarded;
        game.Sheets.Accepts = watched;
        Configure(game, $$"""{"cfg_ads": {{network}}}""");

        for (int advert = 0; advert < 2; advert++)
        {
            ManagerAds.instance.checkRewarded();
            game.Settle();
        }

        Assert.Equal(results, reported);
        Assert.True(ManagerAds.instance.isRewardedReady());
    }

    [Fact]
    public void A_cancelled_social_login_can_be_tried_again_and_a_session_lasts()
    {
        using var game = new Managers();
        game.Sheets.Accepts = false;
        ManagerFB.instance.login();
        // After a refusal the login is still needed and time runs at full speed, so the game is
        // not left paused.
        Assert.Equal((true, 1f), (ManagerFB.instance.needLogin, Time.Scale));

        game.Sheets.Accepts = true;
        ManagerFB.instance.login();
        // The session has to come from storage now, as a restart drops the managers.
        game.Restart();
        int ready = 0;
        ManagerFB.instance.hasData += () => ready++;
        ManagerFB.instance.getData();
        game.Settle();
        // No frames run after this second request, so data already fetched has to be announced
        // within the call for the count to reach 2.
        ManagerFB.instance.getData();

        Assert.Equal((2, "Sam"), (ready, ManagerFB.instance.names[ManagerFB.instance.fbId]));
    }

    [Theory]
    [InlineData(200)]
    [InlineData(500)]
    public async Task Feedback_arrives_at_the_webhook_whose_address_is_never_logged(int status)
    {
        // Port 0 makes the system pick a free port. The probe is stopped before HttpListener takes
        // the port over, since that needs a definite number in its address.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        string address = $"http://{probe.LocalEndpoint}/secret-token/";
        probe.Stop();
        using var listener = new HttpListener { Prefixes = { address } };
        listener.Start();
        // GetContext blocks until a request comes, so it runs on another thread, started before
        // the feedback is posted.
        var received = Task.Run(() =>
        {
            var context = listener.GetContext();
            var request = (context.Request.ContentType, new StreamReader(context.Request.InputStream).ReadToEnd());
            context.Response.StatusCode = status;
            context.Response.Close();
            return request;
        });
        using var game = new Managers(services => services with { settings = new Settings { feedbackUrl = address } });

        SlackWebhook.post("Hi", "a\n\"<é>\"", "o'b@x.org");
        game.Settle();

        // The expected text is exact, including the escapes for the quote and the angle brackets,
        // while é stays as it is. The line breaks are only for reading and are taken out.
        string body = """
            {"text": "Hi","attachments": [{"title": "Message de o\u0027b@x.org","text": "a\n\"\u003cé\u003e\"",
            "color": "#000000","actions": [{"type": "button","text": "Répondre","style": "primary",
            "url": "mailto:o\u0027b@x.org"}]}]}
            """.ReplaceLineEndings("");
        // The limit turns a request that never arrives into a failure instead of an endless wait.
        Assert.Equal(("application/json", body), await received.WaitAsync(TimeSpan.FromSeconds(30)));
        Assert.Equal(status == 500, game.Log.Exists(line => line.Contains("HTTP status 500")));

        // With nobody listening the post fails in the connection itself, another path on which the
        // address could get into the log.
        listener.Stop();
        SlackWebhook.post("Hi", "again", "");
        game.Settle();
        Assert.Contains("could not be posted", game.Log[^1]);
        Assert.DoesNotContain(game.Log, line => line.Contains("127.0.0.1") || line.Contains("secret-token"));
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("locked")]
    public void A_store_that_cannot_be_used_is_logged_and_left_alone(string trouble)
    {
        using var game = new Managers();
        game.LogIn();
        Player.gems = 77;
        // Saves to both the file and the backend, so the 77 gems are known locally before the
        // store is spoilt.
        Player.save(true);
        game.Restart();
        // Declared after game and so disposed before it, and not pooled, so the file is released
        // by the time the game deletes its folder.
        using var other = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={game.PathOf("backend.db")};Pooling=false");
        if (trouble == "locked")
        {
            other.Open();
            // A transaction that is not deferred takes the write lock at once, without a first
            // statement.
            other.BeginTransaction(deferred: false);
        }
        else
        {
            File.WriteAllText(game.PathOf("backend.db"), new string('?', 5000));
        }
        byte[] before = File.ReadAllBytes(game.PathOf("backend.db"));

        game.LogIn();

        // The login still ends: the client counts as ready but offline, and plays on with the
        // local profile.
        Assert.Equal((true, true, 77), (Backend.ready, Backend.offline, Player.gems));
        Assert.Contains(game.Log, line => line.Contains("backend.db cannot be used"));
        // Equal bytes show that the client neither repaired nor replaced the store.
        Assert.Equal(before, File.ReadAllBytes(game.PathOf("backend.db")));
    }

    /// <summary>
    /// The file has to be there before the check starts, and the frames afterwards let the result
    /// come in.
    /// </summary>
    private static void Configure(Managers game, string config)
    {
        File.WriteAllText(game.PathOf("remote-config.json"), config);
        ManagerFirebase.instance.checkUpdateAndRemote();
        game.Settle();
    }
}
