/*
 * Logs the player in to the social network and keeps their name and friends list, reporting
 * through events. Once init has found the network ready, a session already open or a later login
 * raises logged; getData can then fetch. It runs two queries, one for the player and one for the
 * friends, each with its own cooldown, and both share a count of requests in flight. hasData is
 * raised when that count is zero and both queries hold data.
 */
using System.Text.Json;

namespace Plonkaroo;

/// <summary>The client of the social network: who the player is there, and who their friends are.</summary>
public sealed class ManagerFB : Component
{
    public const int GET_ME_COOLDOWN = 3600;
    public const int GET_FRIENDS_COOLDOWN = 30;

    private const string DATA_ERROR = "fb: data error";

    private readonly string[] m_perms = ["public_profile", "user_friends"];
    private readonly Query m_me = new("/me", "/me?fields=id,name", GET_ME_COOLDOWN);
    private readonly Query m_friends = new("/friends", "/me/friends?fields=id,name", GET_FRIENDS_COOLDOWN);
    private string m_last_facebook_id = "";
    private bool m_logging;
    private int m_get_waiting;

    public ManagerFB() => instance = this;

    public event Global.voidEventFunction? initialized;

    /// <summary>A session was found, opened or closed.</summary>
    public event Global.voidEventFunction? logged;

    /// <summary><see cref="friends"/> and <see cref="names"/> are up to date.</summary>
    public event Global.voidEventFunction? hasData;

    public event Global.stringEventFunction? error;

    public static ManagerFB instance { get; private set; } = null!;

    /// <summary>The friends' social-network ids.</summary>
    public string[] friends { get; private set; } = [];

    /// <summary>By social-network id, for the player and every friend seen.</summary>
    public Dictionary<string, string> names { get; } = [];

    public string fbId => social.userId ?? "";

    public bool isLogged => social.userId is not null;

    public bool needLogin => !isLogged && !m_logging;

    private static ISocial social => Services.current.social;

    /// <summary>
    /// When the network is already initialized, _onInit runs within this call. Otherwise game time
    /// stands still while the network's screens cover the game.
    /// </summary>
    public void init()
    {
        if (social.isInitialized)
            _onInit();
        else
            social.init(_onInit, gameShown => Time.Scale = gameShown ? 1 : 0);
    }

    /// <summary>A login that the player cancels raises nothing.</summary>
    public void login()
    {
        if (needLogin)
        {
            m_logging = true;
            social.login(m_perms, _onLogin);
        }
    }

    public void logout()
    {
        social.logout();
        logged?.Invoke();
    }

    /// <summary>Fetches what is missing or stale, then raises <see cref="hasData"/>.</summary>
    public void getData()
    {
        // A call made during a fetch is dropped, since the fetch under way ends in _checkReady
        // itself.
        if (m_get_waiting > 0 || !isLogged)
            return;

        // Another user's data must not be kept by the cooldown, so both queries count as missing.
        // The old friends stay readable until the new reply replaces them.
        if (fbId != m_last_facebook_id)
        {
            m_last_facebook_id = fbId;
            m_me.present = m_friends.present = false;
        }

        _refresh<JsonUser>(m_me, _takeUser);
        _refresh<JsonFriends>(m_friends, _takeFriends);
        // Needed when both queries are still fresh: no reply will come, so hasData is raised here.
        _checkReady();
    }

    private void _onInit()
    {
        if (!social.isInitialized)
        {
            Log.error("Failed to Initialize the Facebook SDK");
            return;
        }

        initialized?.Invoke();
        if (isLogged)
            logged?.Invoke();
    }

    private void _onLogin(SocialReply? a_reply)
    {
        // Cleared before any return, or needLogin would stay false and block the next login.
        m_logging = false;
        if (a_reply is { cancelled: true } or { error.Length: > 0 })
            return;

        if (a_reply is not null && isLogged)
            logged?.Invoke();
        else
            error?.Invoke("fb: login error");
    }

    private void _refresh<T>(Query a_query, Func<T?, bool> a_take)
    {
        // With a cooldown of 30, friends requested at second 100 are reused up to 130 and fetched
        // again from 131. A failed query has present false, so the next getData retries it without
        // waiting.
        if (a_query.present && Core.instance.timeInt - a_query.requestedAt <= a_query.cooldown)
            return;

        (a_query.present, a_query.requestedAt) = (false, Core.instance.timeInt);
        m_get_waiting++;
        social.get(a_query.path, reply =>
        {
            a_query.present = _read(a_query.api, reply, a_take);
            m_get_waiting--;
            _checkReady();
        });
    }

    /// <summary>
    /// The order of the cases matters: a reply with an error or a cancellation may also have an
    /// empty raw, and would otherwise be reported as an empty response. A cancellation is logged
    /// but raises no error event.
    /// </summary>
    private bool _read<T>(string a_api, SocialReply? a_reply, Func<T?, bool> a_take)
    {
        try
        {
            return a_reply switch
            {
                null => fail("unknown error", DATA_ERROR),
                { error: { Length: > 0 } text } => fail($"error {text}", text),
                { cancelled: true } => fail($"cancel {a_reply.raw}", null),
                { raw: "" } => fail("empty response", DATA_ERROR),
                _ => a_take(JsonSerializer.Deserialize<T>(a_reply.raw)) || fail("incomplete response", DATA_ERROR),
            };
        }
        catch (JsonException)
        {
            return fail("malformed response", DATA_ERROR);
        }

        bool fail(string a_logged, string? a_raised)
        {
            Log.error($"FB {a_api} {a_logged}");
            if (a_raised is not null)
                error?.Invoke(a_raised);

            return false;
        }
    }

    private bool _takeUser(JsonUser? a_user)
    {
        if (a_user?.id is null)
            return false;

        names[a_user.id] = a_user.name ?? "";
        return true;
    }

    /// <summary>
    /// An empty list is a success. Entries without an id are skipped, and friends is replaced
    /// whole, while names only gains or updates entries.
    /// </summary>
    private bool _takeFriends(JsonFriends? a_friends)
    {
        if (a_friends?.data is null)
            return false;

        var ids = new List<string>();
        foreach (var friend in a_friends.data)
        {
            if (friend?.id is { } id)
            {
                ids.Add(id);
                names[id] = friend.name ?? "";
            }
        }

        friends = [.. ids];
        return true;
    }

    private void _checkReady()
    {
        if (m_get_waiting == 0 && m_me.present && m_friends.present)
            hasData?.Invoke();
    }

    private sealed record Query(string api, string path, int cooldown)
    {
        public bool present { get; set; }

        public int requestedAt { get; set; }
    }
}
