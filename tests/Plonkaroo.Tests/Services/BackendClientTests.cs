/*
 * Plays the server for ManagerPlayFab. ScriptHolder wraps the local backend and puts each script
 * call, with its callback, into the queue _held, while other calls go through. The constructor
 * logs in and requests the start, so every test begins with that one call waiting, and its first
 * Answer replies to it. Later answers go to the oldest waiting call, so their order must follow
 * the order in which the client sends.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using static Plonkaroo.Tests.Managers;

namespace Plonkaroo.Tests;

/// <summary>The backend client against answers that the local backend never gives: late, malformed or missing.</summary>
public sealed class BackendClientTests : IDisposable
{
    /// <summary>
    /// Shared by the proxy, which adds calls, and the tests, which look at them and answer. A call
    /// stays open until a test answers it, which is how late answers are made.
    /// </summary>
    private readonly Queue<(JsonObject Arguments, Action<JsonObject?> Answer)> _held = [];
    private readonly Managers _game;

    public BackendClientTests()
    {
        _game = new Managers(services => services with { backend = ScriptHolder.Around(services.backend, _held) });
        // Set before the login, so a test can tell by the 77 that the local profile was kept.
        Player.gems = 77;
        Backend.loginWithDevice();
        _game.Settle();
        Player.requestStart();
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("null")]
    [InlineData("""{"state": "damaged"}""")]
    [InlineData("""{"state": 12, "name": []}""")]
    [InlineData("""{"error": null}""")]
    public void A_start_that_brings_no_readable_state_keeps_the_local_profile(string reply)
    {
        Answer(reply);
        Player.updateStateWithPlayfab();

        Assert.True(Backend.ready);
        // The presence of the key "error" puts the client offline, even with a null value. A null
        // reply or an unreadable state does not.
        Assert.Equal((77, reply.Contains("error")), (Player.gems, Backend.offline));
    }

    [Fact]
    public void Of_three_quick_saves_the_first_and_the_last_are_sent_and_a_refusal_is_logged()
    {
        Answer("{}");
        foreach (int gems in new[] { 1, 2, 3 })
        {
            Player.gems = gems;
            Player.save(true);
        }

        // Only one save is under way at a time. The first goes out at once, 2 and 3 wait for its
        // answer, and 3 replaces 2, which is never sent.
        Assert.Equal(1, SentGems());
        Answer("""{"error": "full"}""");
        Assert.Equal(3, SentGems());
        Answer("{}");
        Assert.Empty(_held);
        Assert.Contains(_game.Log, line => line.Contains("update failed: full"));

        // Assert.Single also proves that no second save is waiting beside the one that is read.
        int SentGems() => PlayerData._str2state(Assert.Single(_held).Arguments.text("state")!)!.gems;
    }

    [Fact]
    public void An_answer_from_before_a_reload_is_dropped()
    {
        // Clears the client while the start is still open, so the reply that follows belongs to a
        // session that is gone and must not make it ready.
        Backend.clear();
        Answer("{}");
        Assert.False(Backend.ready);
    }

    [Theory]
    [InlineData("0", false)]
    [InlineData("1", true)]
    [InlineData("0123456789abcdef", true)]
    public void Each_start_of_a_profile_file_brings_the_mark_it_holds_and_a_file_from_before_the_marks_the_same_each_time(
        string field, bool startedOver)
    {
        // Uses up the start from the constructor, so that Peek below sees the one sent by the
        // loop.
        Answer("{}");
        // The mark is the part right after the state. The id is empty: it starts at the end of
        // head and has length 0.
        string head = $"{PlayerData._state2str(new PlayerState())}|{field}|0|";
        Persistent.instance.savePlayerData($"{head}|{head.Length}|0|1");

        var marks = new List<string?>();
        // Starts twice from the same file. The "busy" reply means that no start succeeds, so the
        // mark has to be sent again unchanged. A 0 sends none, a 1 gets one made up for it, and
        // one of 16 characters is sent as it stands.
        for (int start = 0; start < 2; start++)
        {
            Player.destroy();
            Player.init();
            Player.requestStart();
            marks.Add(_held.Peek().Arguments.text("fresh"));
            Answer("""{"error": "busy"}""");
        }

        Assert.Equal(marks[0], marks[1]);
        Assert.Equal(startedOver, marks[0] is not null);
        Assert.Equal(field.Length == 16 ? field : marks[0], marks[0]);
    }

    /// <summary>
    /// The second field must repeat the timestamp of the request. A 1 put in front makes it another
    /// number, and the state is dropped, as it is with a 2 in the sixth field or with the end
    /// missing. A whole one reports day 9 and factor 2, and its wait of 60 is read back as 65.
    /// </summary>
    [Theory]
    [InlineData("0/{0}/9/60/2/1/5-101:0-101:x", true)]
    [InlineData("0/1{0}/9/60/2/1/5-101", false)]
    [InlineData("0/{0}/9/60/2/2/5-101", false)]
    [InlineData("0/{0}/9/60/2", false)]
    public void A_daily_state_counts_only_when_whole_and_for_the_newest_request(string state, bool taken)
    {
        Answer("{}");
        var claims = new List<(int, int)>();
        Backend.dailyRewardClaimed += (day, factor) => claims.Add((day, factor));
        Backend.requestDailyReward(2);

        string plain = string.Format(state, _held.Peek().Arguments["timestamp"]).Replace('x', '.');
        // The daily state is shifted by 4, unlike the profile with its 3.
        Answer($$"""{"state": "{{Strings.offsetString(4, plain)}}"}""");

        Assert.Equal(taken ? [(9, 2)] : [], claims);
        // Without an accepted state the wait remains at int.MaxValue, so no reward appears to be
        // due.
        Assert.Equal(taken ? 65 : int.MaxValue, Backend.dailyRewardWaitSafe);
        Assert.Equal(taken ? [new Reward(5, 0, 1)] : [], Backend.dailyRewards.SelectMany(day => day));
    }

    [Fact]
    public void Friends_are_read_row_by_row_and_failures_leave_the_client_online()
    {
        Answer("{}");
        var errors = new List<string>();
        Backend.nonBlockingErrorEvent += errors.Add;

        Backend.requestFbFriends("me", ["a", "b"]);
        // An error and rows can come in the same reply: the error is reported and the rows are
        // still read. The number, the null and the row with only an id are passed over, which
        // leaves friend A.
        Answer("""
            {"error": "late", "friends": [3, null, {"id": "B"},
                {"id": "A", "fb": "a", "stat_ss": {}, "avatar": "/7.png?v=1&h=01__04"}]}
            """);
        Backend.requestHelpStatus();
        Answer("null");

        var friend = Assert.Single(Backend.friends.Values);
        Assert.Equal(("A", 7, 3), (friend.id, friend.avatar, friend.skins));
        Assert.Equal(["late", "error: helpStatus returns null"], errors);
        // Unlike an error at the start, these two are only reported through the event.
        Assert.False(Backend.offline);
    }

    /// <summary>
    /// Replies to the oldest open call and throws if there is none, so a request that the client
    /// failed to send shows up here. The text "null" parses to a null node and reaches the client
    /// as null.
    /// </summary>
    private void Answer(string json) => _held.Dequeue().Answer(JsonNode.Parse(json)?.AsObject());

    /// <summary>Passes every call on to a backend but the scripts, which it holds for the test to answer.</summary>
    public class ScriptHolder : DispatchProxy
    {
        /// <summary>
        /// Filled in by Around after Create, since DispatchProxy makes the object itself through a
        /// constructor without parameters.
        /// </summary>
        private IBackend _inner = null!;
        private Queue<(JsonObject, Action<JsonObject?>)> _held = null!;

        public static IBackend Around(IBackend inner, Queue<(JsonObject, Action<JsonObject?>)> held)
        {
            var proxy = Create<IBackend, ScriptHolder>();
            (((ScriptHolder)proxy)._inner, ((ScriptHolder)proxy)._held) = (inner, held);
            return proxy;
        }

        /// <summary>
        /// Script calls are known by the shape of their arguments and not by the method name, so a
        /// change to that signature in IBackend would let them slip through to the real backend.
        /// The script name and the fourth argument are not kept.
        /// </summary>
        protected override object? Invoke(MethodInfo? method, object?[]? arguments)
        {
            if (arguments is not [string, JsonObject sent, Action<JsonObject?> answer, _])
                return method!.Invoke(_inner, arguments);
            _held.Enqueue((sent, answer));
            return null;
        }
    }
}
