using System.Text.Json.Nodes;

namespace Plonkaroo;

// Friends, and the energy that they give each other. What a player receives arrives later, as a server gift.
public sealed partial class ManagerPlayFab
{
    /// <param name="a_ask">The <see cref="Core"/> second of the player's last request.</param>
    /// <param name="a_amount">The energy received for it.</param>
    /// <param name="a_inc">The energy of one gift.</param>
    /// <param name="a_max">The most that one request brings.</param>
    /// <param name="a_days">How long a request stays open.</param>
    /// <param name="a_today">The friends helped today.</param>
    /// <param name="a_past">The friends whose open request was answered on an earlier day.</param>
    public delegate void helpStatusEventFunction(
        int a_ask, int a_amount, int a_inc, int a_max, int a_days, List<string> a_today, List<string> a_past);

    /// <param name="a_amount">All the energy that the friend's request has brought so far.</param>
    public delegate void helpGivenEventFunction(string a_id, int a_amount);

    public event helpStatusEventFunction? helpStatusEvent;
    public event helpGivenEventFunction? helpGivenEvent;
    public event Global.voidEventFunction? friendsUpdated;

    /// <summary>A friends or help script failed. The game goes on, and stays online.</summary>
    public event Global.stringEventFunction? nonBlockingErrorEvent;

    /// <summary>By backend id.</summary>
    public Dictionary<string, FriendData> friends { get; } = [];

    public void requestHelpStatus() =>
        _runFriendScript("helpStatus", new() { ["timestamp"] = StoredTime.localNow }, _onHelpStatus);

    public void requestHelpAsk(string a_name) =>
        _runFriendScript("helpAsk", new() { ["timestamp"] = StoredTime.localNow, ["name"] = a_name }, reply => _succeeded(reply));

    public void requestHelpGive(string? a_name, string a_id) => _runFriendScript(
        "helpGive", new() { ["timestamp"] = StoredTime.localNow, ["id"] = a_id, ["name"] = _nameOrFriend(a_name) }, _onHelpGiven);

    public void requestFbFriends(string a_id, string[] a_friends) => _runFriendScript(
        "fbFriends",
        new() { ["fb"] = a_id, ["friends"] = new JsonArray([.. a_friends.Select(id => JsonValue.Create(id))]) },
        _onFriends);

    /// <param name="a_invite">The backend id of the player whose invitation opened the game, or "".</param>
    public void requestFbLogin(string a_id, string? a_name, string a_invite)
    {
        if (online)
        {
            _runScript(
                "fbLogin",
                new() { ["version"] = SCRIPT_VERSION, ["fb"] = a_id, ["name"] = _nameOrFriend(a_name), ["invite"] = a_invite },
                reply => _logFailure("fbLogin", reply ?? []));
        }
    }

    private static string _nameOrFriend(string? a_name) =>
        string.IsNullOrEmpty(a_name) ? Strings.getString("label.a.friend") : a_name;

    private void _runFriendScript(string a_name, JsonObject a_arguments, Action<JsonObject> a_done)
    {
        if (!online)
            return;

        a_arguments.Insert(0, "version", SCRIPT_VERSION);
        _runScript(a_name, a_arguments, answered, error => nonBlockingErrorEvent?.Invoke(_errorText(error)));

        void answered(JsonObject? a_reply)
        {
            if (a_reply is null)
                nonBlockingErrorEvent?.Invoke($"error: {a_name} returns null");
            else
                a_done(a_reply);
        }
    }

    private bool _succeeded(JsonObject a_reply)
    {
        var failure = a_reply.failure();
        if (failure is not null)
            nonBlockingErrorEvent?.Invoke(failure);

        return failure is null;
    }

    private void _onHelpStatus(JsonObject a_reply)
    {
        var (inc, max, days) = (number("inc"), number("max"), number("days"));
        if (_succeeded(a_reply) && inc > 0 && max > 0 && days > 0)
        {
            var ask = a_reply.number("ask") is { } stored ? StoredTime.toCore(stored) : 0;
            helpStatusEvent?.Invoke(ask, number("amount"), inc, max, days, a_reply.texts("today"), a_reply.texts("past"));
        }

        int number(string a_key) => a_reply.number(a_key) ?? 0;
    }

    private void _onHelpGiven(JsonObject a_reply)
    {
        if (_succeeded(a_reply) && a_reply.number("amount") is > 0 and int amount && a_reply.text("id") is { Length: > 0 } id)
            helpGivenEvent?.Invoke(id, amount);
    }

    private void _onFriends(JsonObject a_reply)
    {
        friends.Clear();
        foreach (var friend in (a_reply["friends"] as JsonArray ?? []).OfType<JsonObject>().Select(FriendData.fromReply))
        {
            if (friend.id.Length > 0 && friend.fb.Length > 0)
                friends[friend.id] = friend;
        }

        if (_succeeded(a_reply))
            friendsUpdated?.Invoke();
    }
}
