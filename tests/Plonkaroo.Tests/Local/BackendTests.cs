/*
 * Runs the backend's scripts and account calls through Peers, players who share one store in the
 * game's folder. Ann exists before each test; further peers play friends, strangers or a second
 * device. Run returns a script's answer, whose failure() is null on success, while Try and Restore
 * return the error or null. Time moves through Game.Pass, so expiry and day changes need no real
 * waiting.
 */
using Microsoft.Data.Sqlite;
using Plonkaroo.Local;

namespace Plonkaroo.Tests;

/// <summary>The backend's own rules, against the real store.</summary>
public sealed class BackendTests : GameTest<Managers>
{
    private const string Email = "ann@example.org";
    private const string Password = "correct horse";

    private readonly Peer _ann;

    public BackendTests() => _ann = NewPeer("Ann");

    [Theory]
    [InlineData(4, 10)]
    [InlineData(5, 20)]
    [InlineData(6, 20)]
    public void Start_keeps_the_higher_timestamp_and_the_sent_state_on_a_tie(int timestamp, int gems)
    {
        _ann.Start(new PlayerState { timestamp = 5, gems = 10 });
        Assert.Equal(gems, _ann.Start(new PlayerState { timestamp = timestamp, gems = 20 }).gems);
    }

    /// <summary>
    /// The stored copy has timestamp 5. An older state loses even to a copy without progress, and
    /// one gem more than 5, a star, a skin or a booster is enough to count as progress.
    /// </summary>
    [Theory]
    [InlineData(5, "", "", 0, 4, false)]
    [InlineData(5, "", "", 0, 9, true)]
    [InlineData(6, "", "", 0, 9, false)]
    [InlineData(5, "3", "", 0, 9, false)]
    [InlineData(5, "", "00:01:", 0, 9, false)]
    [InlineData(5, "", "", 2, 9, false)]
    public void A_state_that_started_over_replaces_only_a_copy_without_progress(
        int gems, string stars, string skins, int boosters, int timestamp, bool replaced)
    {
        _ann.Start(new PlayerState
        {
            timestamp = 5,
            gems = gems,
            stars_unlocked_int = stars,
            skin_unlocked_int = skins,
            inventory = [0, boosters, 0, 0, 0, 0],
        });
        var kept = _ann.Start(new PlayerState { timestamp = timestamp, gems = 20 }, fresh: 1);
        Assert.Equal(replaced ? 20 : gems, kept.gems);
    }

    /// <summary>
    /// The stored copy has progress, so a start that counts as fresh cannot replace it. With the
    /// same mark the timestamps decide: 9 wins and 4 loses. Another mark, or an update since, makes
    /// the start a fresh one again, and the 10 gems stay.
    /// </summary>
    [Theory]
    [InlineData("a", 9, false, 20)]
    [InlineData("a", 4, false, 10)]
    [InlineData("b", 9, false, 10)]
    [InlineData("a", 9, true, 10)]
    public void A_start_that_brings_the_mark_of_the_start_that_stored_the_copy_is_an_ordinary_one(
        string mark, int timestamp, bool updatedSince, int gems)
    {
        var stored = new PlayerState { timestamp = 5, gems = 10, stars_unlocked_int = "3" };
        _ann.Start(stored, fresh: "a");
        // The update sends the same state, so the only difference is that something was stored
        // after the marked start.
        if (updatedSince)
            _ann.Run("update", ("state", PlayerData._state2str(stored)));

        Assert.Equal(gems, _ann.Start(new PlayerState { timestamp = timestamp, gems = 20 }, fresh: mark).gems);
    }

    [Fact]
    public void A_store_from_before_the_start_marks_keeps_its_profiles_and_learns_marks()
    {
        _ann.Start(new PlayerState { timestamp = 5 });
        // Without pooling the connection lets go of the file when it is disposed, before the
        // backend uses the store again.
        using (var store = new SqliteConnection($"Data Source={Game.PathOf("backend.db")};Pooling=False"))
        {
            store.Open();
            using var command = store.CreateCommand();
            // Takes the store back to its earlier shape, so that the next start has to add the
            // column itself.
            command.CommandText = "ALTER TABLE players DROP COLUMN start_mark; PRAGMA user_version = 1";
            command.ExecuteNonQuery();
        }

        Assert.Equal(5, _ann.Start(new PlayerState { timestamp = 1 }).timestamp);
        _ann.Start(new PlayerState { timestamp = 6, gems = 500 }, fresh: "a");
        // The copy with 500 gems has progress, so 600 can replace it only if the store remembered
        // mark a from the start before.
        Assert.Equal(600, _ann.Start(new PlayerState { timestamp = 7, gems = 600 }, fresh: "a").gems);
    }

    [Fact]
    public void A_forged_session_or_a_damaged_state_changes_nothing()
    {
        _ann.Start(new PlayerState { timestamp = 1, gems = 10 });
        // Both its timestamp and its gems are higher, so the last assertion would notice if one of
        // the refused calls had stored it.
        string richer = PlayerData._state2str(new PlayerState { timestamp = 9, gems = 999 });

        // Bob's session is a real one, but it does not belong to Ann's player.
        string forged = NewPeer("Bob").Login.session;
        foreach (string script in "start update dailyReward helpStatus helpAsk helpGive fbFriends fbLogin".Split(' '))
            Assert.Equal("invalid session", _ann.Run(script, ("session", forged), ("state", richer)).failure());
        Assert.Equal("invalid state", _ann.Run("update", ("state", richer[..40])).failure());

        Assert.Equal(10, _ann.Start().gems);
    }

    [Fact]
    public void An_account_opens_to_its_password_or_once_to_a_fresh_recovery_code()
    {
        // Null means that no error came back, here and in the assertions below.
        Assert.Null(_ann.Try((done, failed) => _ann.Backend.addEmail("Ann", Email, Password, done, failed)));
        var bob = NewPeer("Bob");

        Assert.NotNull(bob.Restore(Email, "wrong horse"));
        // The quote and the SQL are taken as part of an address that no account has.
        Assert.NotNull(bob.Restore("' OR 1 = 1 --", Password));
        Assert.NotNull(bob.Try((done, failed) => bob.Backend.linkDevice("any", done, failed)));
        string stale = MailedCode();
        // A code is refused 3601 seconds after it was mailed.
        Game.Pass(3601);
        Assert.NotNull(bob.Restore(Email, stale));
        Assert.NotEqual(_ann.Id, bob.Id);

        string code = MailedCode();
        // The address is matched without regard to case.
        Assert.Null(bob.Restore("ANN@example.org", code));
        Assert.Equal(_ann.Id, bob.Id);
        // The code was used up by the restore above, while the password goes on working.
        Assert.NotNull(bob.Restore(Email, code));
        Assert.Null(bob.Restore(Email, Password));

        string store = File.ReadAllText(Game.PathOf("backend.db"));
        // The database is read as plain text, so a secret stored as it is would be found.
        Assert.All(new[] { Password, code, bob.Login.sessionTicket }, secret => Assert.DoesNotContain(secret, store));

        string MailedCode()
        {
            Assert.Null(bob.Try((done, failed) => bob.Backend.sendRecoveryEmail(Email, done, failed)));
            // Takes the mail whose file name sorts last; the code stands in its single indented
            // line.
            return File.ReadLines(Directory.GetFiles(Game.PathOf("outbox")).Max()!).Single(line => line.StartsWith(' ')).Trim();
        }
    }

    [Fact]
    public void Registration_names_every_field_at_fault()
    {
        Assert.Null(Register("Ann", Email, Password));

        Assert.Equal(["Username", "Email", "Password"], Register("A", "ann@", "12345")!.details!.Keys);
        // Names are compared without regard to case, and both complaints come back in one answer,
        // a line each.
        Assert.Equal("That name is already taken.\nThat e-mail already has an account.", Register("ann", Email, Password)!.text);

        BackendError? Register(string name, string email, string password) =>
            _ann.Try((done, failed) => _ann.Backend.register(name, email, password, done, failed));
    }

    [Fact]
    public void The_daily_reward_is_claimed_once_a_local_day()
    {
        // A claim of 0 only asks. The result gives the day, whether a reward waits, and the factor
        // it was claimed with.
        Assert.Equal((0, false, 0), Daily(claim: 0));
        Assert.Equal((0, true, 2), Daily(claim: 2));
        Game.Pass(14 * 3600 - 10);
        // Ten seconds before local midnight it is still the same day, so a second claim brings no
        // factor.
        Assert.Equal((0, true, 0), Daily(claim: 1));
        Game.Pass(10);
        // The refused factor 3 must not use up the new day's claim, which the next line still
        // makes.
        Assert.NotNull(_ann.Run("dailyReward", ("claim", 3)).failure());
        Assert.Equal((1, true, 1), Daily(claim: 1));

        (int Day, bool Waiting, int Factor) Daily(int claim)
        {
            string[] fields = Strings.unoffsetString(_ann.Run("dailyReward", ("claim", claim)).text("state"))!.Split('/');
            // The entries with a colon stand at every seventh place, counted from 0.
            Assert.Equal([6, 13, 20, 27], fields[6..].Index().Where(day => day.Item.Contains(':')).Select(day => day.Index));
            return (int.Parse(fields[2]), fields[3] != "0", int.Parse(fields[4]));
        }
    }

    [Fact]
    public void A_request_brings_one_gift_from_each_friend_up_to_its_limit_and_for_three_days()
    {
        _ann.SignIn().Run("helpAsk");
        // ToList creates the friends once; a lazy query would sign in new ones each time it is
        // read.
        var friends = Enumerable.Range(0, 5).Select(index => NewPeer($"Friend{index}").SignIn()).ToList();

        Peer[] givers = [_ann, NewPeer("Stranger"), friends[0], .. friends];
        // Ann herself and the stranger who never signed in give nothing, and friend 0 counts once.
        // The amount is the running total, 5 for each gift, and the fifth friend meets the limit
        // of 20.
        Assert.Equal([null, null, 5, null, 10, 15, 20, null], givers.Select(Give));

        var gifts = _ann.Start().todo_list;
        Assert.Equal(Enumerable.Repeat((Global.TODO_ENERGY_ID, 5), 4), gifts.Select(gift => (gift.type, gift.value)));
        // Reporting a gift's id as done takes it off the list.
        Assert.Equal(gifts[1..], _ann.Start(new PlayerState { todo_done = [gifts[0].id] }).todo_list);

        Assert.Equal([_ann.Id], friends[0].Run("helpStatus").texts("today"));
        Game.Pass(86400);
        Assert.Equal([_ann.Id], friends[0].Run("helpStatus").texts("past"));
        _ann.Run("helpAsk");
        // A new request counts from zero again, so friend 0 may give once more.
        Assert.Equal(5, Give(friends[0]));
        Game.Pass(3 * 86400);
        Assert.Null(Give(friends[1]));

        int? Give(Peer giver) => giver.Run("helpGive", ("id", _ann.Id)).number("amount");
    }

    [Fact]
    public void A_player_helps_ten_friends_a_day()
    {
        _ann.SignIn();
        var friends = Enumerable.Range(0, 11).Select(index => NewPeer($"Friend{index}").SignIn()).ToList();
        friends.ForEach(friend => friend.Run("helpAsk"));

        Assert.Equal(10, friends.Count(friend => _ann.Run("helpGive", ("id", friend.Id)).failure() is null));
    }

    [Fact]
    public void An_invitation_pays_once_and_never_oneself()
    {
        // One's own id and an unknown one bring nothing. Bob's second sign-in with the same
        // invitation does not pay again.
        _ann.SignIn(invite: _ann.Id).SignIn(invite: "nobody");
        NewPeer("Bob").SignIn(invite: _ann.Id).SignIn(invite: _ann.Id);

        var gift = Assert.Single(_ann.Start().todo_list);
        Assert.Equal((Global.TODO_GEMS_ID, 15), (gift.type, gift.value));
    }

    [Fact]
    public void Off_the_frame_thread_calls_keep_their_order_and_closing_finishes_them()
    {
        var answers = new List<(string?, int)>();
        // Leaving the block closes the services, which has to finish both queued calls. Their
        // answers are held back until Settle hands them out.
        using (var local = LocalServices.Start(new LocalOptions { DataFolder = Game.Folder, Sheets = Game.Sheets }))
        {
            var backend = local.Services.backend;
            backend.loginWithDevice("plonkaroo", "threaded", _ => Note(null), error => Note(error.report));
            backend.addEmail("Tom", Email, Password, () => Note("added"), error => Note(error.report));
        }

        Assert.Empty(answers);
        Game.Settle();
        // Besides the order, this checks that the answers arrive on the test's own thread and not
        // on the worker's.
        Assert.Equal([(null, Environment.CurrentManagedThreadId), ("added", Environment.CurrentManagedThreadId)], answers);

        void Note(string? answer) => answers.Add((answer, Environment.CurrentManagedThreadId));
    }

    private Peer NewPeer(string name) => new(Game.Folder, name, () => Game.Pass(0.02));
}
