/*
 * Plays the game from start-up to check that progress, accounts, rewards, gifts, links and
 * purchases survive restarts, lost files and a broken line. The game keeps a profile in the file
 * "data" and the backend its copy in "backend.db", and most scenarios damage or outdate one and
 * see which wins. Each begins online with 77 gems saved in both. Restart, SwitchTo and Reloading
 * return only when the game is ready; Earn saves and leaves time for the answer. Peers act as
 * other devices on the same store.
 */
using System.Text.Json;
using Plonkaroo.Playtest;
using static Plonkaroo.Tests.Managers;

namespace Plonkaroo.Tests;

/// <summary>The whole game, from its start-up, against the real store.</summary>
public sealed class OnlineScenarios : IDisposable
{
    private const string Email = "ann@example.org";
    private const string Password = "correct horse";

    private readonly Driver _game = new();

    public OnlineScenarios()
    {
        WaitForStart();
        Earn(gems: 77);
    }

    public void Dispose()
    {
        // The checks need the running game's log and preferences, so they come before the
        // disposal, which the finally block makes sure of even when one fails.
        try
        {
            // Whatever a scenario did, this device's id and the password stay out of the log and the analytics.
            string deviceId = Preferences.GetString(ManagerPlayFab.PERSISTENT_DEVICE_ID);
            string analytics = PathOf("analytics.jsonl");
            // Not every scenario writes analytics, so a missing file counts as empty.
            string[] written = [.. _game.Log, .. File.Exists(analytics) ? File.ReadAllLines(analytics) : []];
            Assert.NotEmpty(deviceId);
            // The word is in the right password and in the wrong one that a scenario tries, so
            // either would be found.
            Assert.DoesNotContain(written, line => line.Contains(deviceId) || line.Contains("horse"));
        }
        finally
        {
            _game.Dispose();
        }
    }

    [Theory]
    [InlineData("data")]
    [InlineData("backend.db")]
    public void Progress_survives_the_loss_of_either_copy_and_then_of_the_other(string first)
    {
        // The second loss is the real test: it is survived only if the first restart wrote the
        // lost copy anew.
        foreach (string lost in new[] { first, first == "data" ? "backend.db" : "data" })
        {
            Restart(whileClosed: () => File.Delete(PathOf(lost)));
            Assert.Equal((77, false), (Player.gems, Backend.offline));
        }
    }

    [Theory]
    [InlineData("data", 0, "profile file is empty")]
    [InlineData("data", 40, "profile file is damaged")]
    [InlineData("backend.db", 0, "store does not know this player")]
    [InlineData("backend.db", 9000, "cannot be used")]
    public void A_copy_that_was_cut_short_is_logged_and_costs_no_progress(string file, int length, string logged)
    {
        // Makes sure that the message found below comes from the cut and not from the start
        // before.
        Assert.DoesNotContain(_game.Log, line => line.Contains(logged));
        Restart(whileClosed: () => File.WriteAllBytes(PathOf(file), File.ReadAllBytes(PathOf(file))[..length]));

        Assert.Equal(77, Player.gems);
        Assert.Contains(_game.Log, line => line.Contains(logged));
    }

    /// <summary>
    /// In the "kept" row the profile is still whole, so its 79 gems earned offline count. In the
    /// others it started over and yields to the backend's 4321.
    /// </summary>
    [Theory]
    [InlineData("kept", 4321 + 79)]
    [InlineData("missing", 4321)]
    [InlineData("empty", 4321)]
    [InlineData("damaged", 4321)]
    [InlineData("masked with another key", 4321)]
    public void A_profile_that_started_over_gives_way_to_the_backends_copy_however_often_it_was_saved(string loss, int gems)
    {
        StartFromProgress();
        // Offline, the game cannot fetch the backend's copy and has to go on with whatever Lose
        // left.
        Restart(offline: true, whileClosed: () => Lose(loss));
        Player.gems += 79;
        // So many saves make the new profile look the more recent one, which must not help it.
        SaveManyTimes();

        Restart();
        AssertProgress(gems);
        // The losing profile is kept aside; where nothing was replaced, there is no such file.
        Assert.Equal(loss != "kept", File.Exists(PathOf("data.replaced")));
        // Loading the profile again shows that the result is on disk and not just in memory.
        Player.destroy();
        Player.init();
        AssertProgress(gems);

        // Once it has met the backend, it is an ordinary profile again, and what it earns offline counts.
        Restart(offline: true);
        Earn(gems + 1);
        Restart();
        AssertProgress(gems + 1);

        void Lose(string loss)
        {
            var damage = new byte[60];
            // The fixed seed gives the same bytes in each run.
            new Random(14).NextBytes(damage);
            // "kept" has no case here and leaves the file as it is.
            switch (loss)
            {
                case "missing":
                    File.Delete(PathOf("data"));
                    break;
                case "empty":
                    File.WriteAllBytes(PathOf("data"), []);
                    break;
                case "damaged":
                    File.WriteAllBytes(PathOf("data"), damage);
                    break;
                case "masked with another key":
                    // The file stays whole but no longer reads. The new key lasts through the
                    // later restarts, as Restart changes nothing but the offline setting.
                    var settings = _game.Options.Services.Settings with { playerDataKey = 0x0BAD_F00D };
                    _game.Options = _game.Options with { Services = _game.Options.Services with { Settings = settings } };
                    break;
            }
        }
    }

    [Fact]
    public void An_account_restored_on_a_second_folder_keeps_what_the_first_played_offline()
    {
        _game.SwitchTo("phone");
        StartFromProgress();
        Backend.save("Ann", Email, Password);
        _game.WaitUntil(() => Backend.playerEmail == Email);
        Restart(offline: true);
        Earn(gems: 5000);

        // The laptop's old profile is reset for the account, and the line drops before the backend's copy arrives.
        _game.Options = _game.Options with { Services = _game.Options.Services with { Offline = false } };
        _game.SwitchTo("laptop");
        WaitForStart();
        // The line is cut between the login and the backend's copy, so the laptop is left with a
        // bare profile for an account that has progress.
        Backend.loggedWithDeviceEvent += CutTheLine;
        Reloading(() => Backend.loginWithEmail(Email, Password));
        Assert.Equal((Global.GEMS_DEFAULT, true), (Player.gems, Backend.offline));
        SaveManyTimes();

        // The phone comes first and brings its offline 5000 to the backend. The laptop must then
        // take them, though its bare profile was saved 130 times. The device's name is in the
        // tuple to show which one failed.
        foreach (string device in new[] { "phone", "laptop" })
        {
            _game.SwitchTo(device);
            WaitForStart();
            Assert.Equal((device, 5000, Progressed), (device, Player.gems, Player.level));
        }

        void CutTheLine()
        {
            // Unsubscribes first, so that later logins keep their line.
            Backend.loggedWithDeviceEvent -= CutTheLine;
            _game.Run.Local.BackendReachable = false;
        }
    }

    [Fact]
    public void A_profile_that_start_replaces_is_kept_aside_each_time()
    {
        SwitchTo("phone");
        Backend.save("Ann", Email, Password);
        _game.WaitUntil(() => Backend.playerEmail == Email);
        SwitchTo("laptop");
        Reloading(() => Backend.loginWithEmail(Email, Password));

        // The phone plays offline, the laptop saves more often online, and the laptop's copy wins at the phone's next start.
        (int Levels, int Gems, string Kept)[] rounds = [(20, 5000, "data.replaced"), (30, 6000, "data.replaced-2")];
        foreach (var (levels, gems, _) in rounds)
        {
            SwitchTo("phone", offline: true);
            Play(levels, gems);
            SwitchTo("laptop");
            SaveManyTimes(30);
            // Saves the same gems once more and waits, so that the laptop's copy is at the backend
            // before the phone starts.
            Earn(Player.gems);
            SwitchTo("phone");
            // Level 0 shows that the laptop's copy, which has no levels, replaced the phone's.
            Assert.Equal(0, Player.level);
        }

        foreach (var (levels, gems, kept) in rounds)
        {
            // Puts each kept file back as the profile and loads it. Both rounds have to be
            // readable, so the second must not have overwritten the first.
            File.Copy(PathOf(kept), PathOf("data"), overwrite: true);
            Player.destroy();
            Player.init();
            Assert.Equal((kept, levels, gems), (kept, Player.level, Player.gems));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_profile_that_started_over_and_was_stored_keeps_its_play_when_the_answer_never_came(bool lostAsFailure)
    {
        SwitchTo("new", offline: true);
        Play(10, 300);

        // The backend stores it; the game stops before it hears so, or hears only that the call failed.
        _game.Options = _game.Options with { Services = _game.Options.Services with { Offline = false } };
        // Calls the driver directly, because the Restart below would wait for a start that may
        // never finish without its answer. LostAnswers also has to be in place before the game
        // sends that call.
        _game.Restart();
        var answers = LostAnswers.Of("start", lostAsFailure);
        // The answer is lost after the script ran, so from here the backend holds 10 levels and
        // 300 gems that the game does not know are stored.
        _game.WaitUntil(() => answers.Lost == 1);
        Restart(offline: true);
        Play(30, 900);

        Restart();
        // The profile still counts as one that started over, and the backend's copy has progress.
        // It wins because the backend knows that copy as coming from this same profile.
        Assert.Equal((30, 900, false), (Player.level, Player.gems, Backend.offline));
        Restart();
        Assert.Equal((30, 900), (Player.level, Player.gems));
    }

    [Fact]
    public void A_new_account_starts_afresh_and_its_progress_survives_the_loss_of_the_store()
    {
        Reloading(() => Backend.create("Ann", Email, Password));
        Assert.Equal(Global.GEMS_DEFAULT, Player.gems);
        Earn(gems: 500);

        foreach (string lost in new[] { "backend.db", "data" })
        {
            Restart(whileClosed: () => File.Delete(PathOf(lost)));
            // The ids are compared too: after the loss of the store, profile and backend must
            // still agree on who the player is.
            Assert.Equal((500, Backend.playerId), (Player.gems, Player.player_id));
        }
    }

    [Fact]
    public void What_is_earned_while_the_line_is_down_reaches_the_backend_with_the_next_save()
    {
        _game.Run.Local.BackendReachable = false;
        Earn(gems: 80);
        // The failed save is what turns the game offline.
        Assert.True(Backend.offline);

        _game.Run.Local.BackendReachable = true;
        Player.save(true);
        _game.WaitUntil(() => !Backend.offline);
        // Without the local file, the 80 gems can come only from the backend.
        Restart(whileClosed: () => File.Delete(PathOf("data")));
        Assert.Equal(80, Player.gems);
    }

    [Fact]
    public void An_account_restored_elsewhere_makes_this_device_resync()
    {
        Backend.save("Ann", Email, Password);
        _game.WaitUntil(() => Backend.playerEmail == Email);
        var laptop = NewPeer("Laptop");
        Assert.Null(laptop.Restore(Email, Password));
        var restored = laptop.Start();
        Assert.Equal(77, restored.gems);
        (restored.gems, restored.timestamp) = (500, restored.timestamp + 5);
        // The laptop's state is five ahead in its timestamp, so the store now holds something
        // newer than this game has.
        laptop.Run("update", ("state", PlayerData._state2str(restored)));

        // A level end saves several times, and each refused save asks for a reload.
        foreach (int gems in new[] { 78, 79, 80 })
            Earn(gems);
        // Three refused saves must still ask just once.
        Assert.Single(_game.All("message/dialog"));
        Assert.Contains(Strings.getString("msg.resync"), _game.TextOf("message/dialog"));
        Reloading(() => _game.Press("message/ok"));

        // The reload takes the laptop's 500 and drops the 80 earned here.
        Assert.Equal((500, Email), (Player.gems, Backend.playerEmail));
    }

    [Fact]
    public void A_device_file_that_does_not_read_is_kept_before_a_new_id_replaces_it()
    {
        // A quoted id that breaks off before its closing quote.
        byte[] cut = "\"0643b3d6ef0f"u8.ToArray();
        Restart(whileClosed: () => File.WriteAllBytes(PathOf("device.json"), cut));

        Assert.Equal(cut, File.ReadAllBytes(PathOf("device.json.damaged")));
        Assert.Matches("^\"[0-9a-f]{32}\"$", File.ReadAllText(PathOf("device.json")));
        // A new id in the file must not cost the player the profile or the connection.
        Assert.Equal((77, false), (Player.gems, Backend.offline));
    }

    [Fact]
    public void Logging_in_moves_this_device_to_the_account_and_keeps_the_old_profile_aside()
    {
        var phone = NewPeer("Phone");
        phone.Start(new PlayerState { timestamp = 1, gems = 500 });
        Assert.Null(phone.Try((done, failed) => phone.Backend.addEmail("Ann", Email, Password, done, failed)));

        // The system's id changes, the stored one stays: the link must use the one that logins use.
        Restart(whileClosed: () => File.Delete(PathOf("device.json")));
        // Stays null until the login is refused, which the wait below relies on.
        string? refusal = null;
        Backend.loggedWithEmailEvent += text => refusal = text;
        Backend.loginWithEmail(Email, "wrong horse");
        _game.WaitUntil(() => refusal == Strings.getString("backend.login"));
        // A refused login leaves both the profile and the connection as they were.
        Assert.Equal((77, false), (Player.gems, Backend.offline));

        Reloading(() => Backend.loginWithEmail(Email, Password));
        // The device now plays as the phone's player, with that player's gems.
        Assert.Equal((500, phone.Id), (Player.gems, Player.player_id));

        // Puts the old profile back to show that the file kept aside is whole and still reads.
        File.Move(PathOf("data.replaced"), PathOf("data"), overwrite: true);
        Player.destroy();
        Player.init();
        Assert.Equal(77, Player.gems);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_daily_reward_is_paid_once_however_often_it_is_claimed_and_wherever_the_game_stops(bool stopAtTheClaim)
    {
        // The first run claims the reward. The second, on the same day, sends a claim again, which
        // is accepted as a request but must pay nothing.
        for (int run = 0; run < 2; run++)
        {
            Restart();
            _game.WaitUntil(() => !Backend.dailyRewardNotReady);
            Assert.Equal(run == 0, Backend.dailyRewardClaimable);
            // The claim below is made with factor 2, so the day's gems count double.
            int reward = 2 * Backend.dailyRewards[0].Single(reward => reward.id == Global.REWARD_CURRENCY_GEM).count;

            // The store works inline: the claim is committed once it is sent, and the game stops before it hears of it.
            Assert.True(Backend.requestDailyReward(2));
            if (stopAtTheClaim)
                Restart();

            // In the first run this ends when the 77 gems change. In the second no change should
            // come, so it watches for three seconds and gives up without failing.
            _game.TryWaitUntil(() => Player.gems != 77 + (run == 0 ? 0 : reward), 3);
            Assert.Equal(77 + reward, Player.gems);
        }
    }

    [Fact]
    public void Every_claim_from_the_first_is_followed_by_a_reminder_of_the_next_day()
    {
        _game.StartFrom(rewardDue: true);
        foreach (var (day, message) in new[] { (2, "dayn"), (3, "day3") })
        {
            _game.WaitUntil(() => Backend.dailyRewardClaimable);
            // Neither at the start nor on the next day may a reminder stand before the claim is
            // made.
            Assert.Null(Reminder());

            Backend.requestDailyReward(1);
            _game.WaitUntil(() => Backend.dailyRewardWaiting);
            var tomorrow = Clock.LocalNow.Date.AddDays(1);
            // Expects 13:00:30 local time tomorrow. The offset is the one valid tomorrow, so a
            // clock change in the night does not shift it.
            var due = new DateTimeOffset(tomorrow, TimeZoneInfo.Local.GetUtcOffset(tomorrow)).AddHours(13).AddSeconds(30);
            Assert.Equal(
                ($"🎁 {Strings.getString("notif.daily.reward.title")} {day}", Strings.getString($"notif.daily.reward.{message}.message")),
                (Reminder()?.title, Reminder()?.message));
            Assert.InRange(Reminder()!.fireTime, due, due.AddSeconds(6));
            Restart(after: TimeSpan.FromDays(1));
        }

        Notification? Reminder() => Scheduled(Global.NOTIF_ID_DAILY_REWARDS);
    }

    [Fact]
    public void The_gift_notification_pays_once_and_puts_the_next_one_two_weeks_away()
    {
        _game.StartFrom();
        int gems = Player.gems;
        // After eight days the gift has fallen due, and the popup shows that it was paid.
        Restart(after: TimeSpan.FromDays(8));
        _game.WaitFor<PopupReward>();
        Restart();

        var due = Clock.UtcNow.AddDays(14).AddSeconds(30);
        Assert.Equal(gems + Global.DAY7_GAIN, Player.gems);
        // The next one was scheduled a few seconds before this moment, so it may lie up to six
        // seconds before the computed time but not after it.
        Assert.InRange(Scheduled(Global.NOTIF_ID_GEMS)!.fireTime, due.AddSeconds(-6), due);
    }

    [Fact]
    public void Help_and_an_invitation_arrive_as_gifts_once()
    {
        SignIn();
        Backend.requestHelpAsk("Ann");
        // Bob accepts the invitation twice and below helps twice; each may count once.
        var bob = NewPeer("Bob").SignIn(invite: Backend.playerId).SignIn(invite: Backend.playerId);
        bob.Run("helpGive", ("id", Backend.playerId));
        bob.Run("helpGive", ("id", Backend.playerId));
        // Lowered so that the 5 from Bob's help can be seen.
        Player.energy = 30;

        for (int run = 0; run < 2; run++)
        {
            // Saves with unchanged gems. The second round, after a restart, must find the same
            // amounts and no gift handed out again.
            Earn(Player.gems);
            Assert.Equal((77 + 15, 35), (Player.gems, Player.energy));
            Restart();
        }
    }

    [Fact]
    public void A_link_that_opened_the_game_waits_for_a_listener_across_a_restart()
    {
        var bob = NewPeer("Bob");
        // The game starts with Bob's link, then with a forged one, then with none, and nobody
        // listens yet. Just Bob's may be waiting when a listener comes.
        foreach (string? link in new[] { bob.InvitationLink(), "plonkaroo://go/'?invite=forged", null })
        {
            _game.Options = _game.Options with { Services = new() { Link = link } };
            Restart();
        }

        var queries = new List<string>();
        ManagerFirebase.instance.dynamicLinkReceived += queries.Add;
        ManagerFirebase.instance.checkDynamicLinks();
        Assert.Equal([$"invite={bob.Id}"], queries);
    }

    [Theory]
    [InlineData("confirm", 77 + 300)]
    [InlineData("cancel", 77)]
    public void A_test_purchase_is_granted_once_and_only_when_confirmed(string button, int gems)
    {
        // Asking twice must open a single sheet, which the Single below checks.
        ManagerStore.instance.buy(Global.WELCOME_PACKAGE_REFERENCE_ID);
        ManagerStore.instance.buy(Global.WELCOME_PACKAGE_REFERENCE_ID);
        // The button's place is noted before the press, so that a second tap can follow on the
        // same spot while the sheet closes.
        var centre = Driver.CentreOf(Assert.Single(_game.All($"PurchaseSheet/{button}")));
        _game.Press($"PurchaseSheet/{button}");
        _game.Tap(centre);
        _game.WaitUntilGone("PurchaseSheet");

        Assert.Equal(gems, Player.gems);
    }

    [Fact]
    public void The_gem_reminder_pays_once_and_only_when_it_fell_due_while_the_game_was_closed()
    {
        var overAWeek = TimeSpan.FromDays(7.1);
        // The reminder falls due while the game is running, which must not pay.
        _game.Jump(overAWeek);
        Restart();
        Assert.Equal(77, Player.gems);

        Restart(overAWeek);
        // Closed for more than a week, the game pays 10 gems: 77 becomes 87.
        Assert.Equal(87, Player.gems);
        // Neither a reload within the same run nor another week away may pay a second time.
        Reloading(PrimaryManager.instance.reload);
        Restart(overAWeek);
        Assert.Equal(87, Player.gems);
    }

    [Fact]
    public void A_forced_update_leads_only_to_the_store_page()
    {
        _game.StartFrom();
        Restart(whileClosed: () => File.WriteAllText(
            PathOf("remote-config.json"), """{ "force_update_required": true, "force_update_version": "1.7" }"""));

        // Pressing the button opens the page but must not close the dialog, which is still looked
        // for a second later.
        _game.Press("message/ok");
        _game.Wait(1);

        Assert.Contains(Strings.getString("msg.update"), _game.TextOf("message/dialog"));
        // The opened address has to point to a file that exists, and there must be just one.
        Assert.True(File.Exists(new Uri(Assert.Single(_game.Shell.OpenedUrls)).LocalPath));
    }

    /// <summary>
    /// The number of completed levels, and so what Player.level reads afterwards.
    /// </summary>
    private const int Progressed = 35;
    private static readonly int[] Skins = [2, 5, 9, 17, 1002, 2004];

    /// <summary>A player far on, whose progress the backend holds.</summary>
    private void StartFromProgress()
    {
        _game.StartFrom(
            player =>
            {
                foreach (int skin in Skins)
                    player.unlockSkin(skin);
                player.gems = 4321;
            },
            completed: Progressed);
        AssertProgress();
    }

    /// <summary>
    /// The default is the amount StartFromProgress sets, so the two have to change together.
    /// </summary>
    private static void AssertProgress(int gems = 4321) => Assert.Equal(
        (gems, Progressed, true),
        (Player.gems, Player.level, Skins.All(Player.isSkinUnlocked)));

    /// <summary>As many saves as switching the music on and off that many times makes.</summary>
    private static void SaveManyTimes(int saves = 130)
    {
        for (int save = 0; save < saves; save++)
        {
            // Each save gets a real change, and an even number of them leaves the music as it was.
            Player.music = !Player.music;
            Player.save(true);
        }
    }

    private string PathOf(string name) => Path.Combine(_game.DataFolder, name);

    /// <summary>
    /// Reads the file itself and not the running service. The result is null when the id is not
    /// scheduled, and two entries with one id throw.
    /// </summary>
    private Notification? Scheduled(int id) => JsonSerializer.Deserialize<Schedule>(
        File.ReadAllText(PathOf("notifications.json")), new JsonSerializerOptions(JsonSerializerDefaults.Web))!
        .Notifications.SingleOrDefault(each => each.id == id);

    /// <summary>
    /// The peer uses the game's own folder and so its store, and steps the game while it waits for
    /// answers.
    /// </summary>
    private Peer NewPeer(string name) => new(_game.DataFolder, name, () => _game.Step());

    /// <summary>Completes the levels before <paramref name="levels"/> and saves the gems.</summary>
    private void Play(int levels, int gems)
    {
        for (int level = 0; level < levels; level++)
            Player.unlockStars(level, 3);
        Earn(gems);
    }

    private void SwitchTo(string device, bool offline = false)
    {
        // Sets the option both ways, so a call without the argument brings the game back online.
        _game.Options = _game.Options with { Services = _game.Options.Services with { Offline = offline } };
        _game.SwitchTo(device);
        WaitForStart();
    }

    private void WaitForStart() => _game.WaitUntil(() => PrimaryManager.instance is { ready: true });

    /// <summary>
    /// The offline setting lasts for one run: a restart that does not ask for it is online. The
    /// whileClosed action is the moment to change files that the game would otherwise have in use.
    /// </summary>
    private void Restart(TimeSpan after = default, Action? whileClosed = null, bool offline = false)
    {
        _game.Options = _game.Options with { Services = _game.Options.Services with { Offline = offline } };
        _game.Restart(after, whileClosed);
        WaitForStart();
    }

    private void Reloading(Action cause)
    {
        // A reload creates a new manager, so the old one is remembered before the cause runs.
        // Waiting for ready alone would be met at once by the old one.
        var before = PrimaryManager.instance;
        cause();
        _game.WaitUntil(() => PrimaryManager.instance != before);
        WaitForStart();
    }

    /// <summary>Saves remotely, and gives the backend time to answer.</summary>
    private void Earn(int gems)
    {
        Player.gems = gems;
        Player.save(true);
        _game.Wait(0.2);
    }

    private void SignIn()
    {
        var social = ManagerFB.instance;
        social.login();
        _game.Type("NameSheet/input", "Ann");
        // The game stands still while the name sheet is open.
        Assert.Equal(0, Time.Scale);
        _game.Key(EditKey.Enter);
        social.getData();
        // The name arrives later, and the backend is told of the sign-in only after that.
        _game.WaitUntil(() => social.names.ContainsValue("Ann"));
        Backend.requestFbLogin(social.fbId, "Ann", "");
    }

    private sealed record Schedule(Notification[] Notifications);
}
