using System.Text.Json.Nodes;

namespace Plonkaroo;

/// <summary>
/// The client of the game backend. Every outcome comes as an event, on the main thread. A call made while its gate is closed
/// does nothing and reports nothing.
/// </summary>
public sealed partial class ManagerPlayFab : Component
{
    public const string PERSISTENT_DEVICE_ID = "plonkaroo_device_id";

    private const int SCRIPT_VERSION = 0;

    private bool m_log_result;
    private string m_player_session = "";

    // Counts the calls to clear(), so that an answer to a call made before one can be told from those that matter.
    private int m_generation;

    public ManagerPlayFab() => instance = this;

    /// <summary>The device login answered; <see cref="logged"/> tells how.</summary>
    public event Global.voidEventFunction? loggedWithDeviceEvent;

    public event Global.voidEventFunction? offlineEvent;

    public static ManagerPlayFab instance { get; private set; } = null!;

    public bool offline { get; private set; } = true;

    /// <summary>The device login has answered, well or badly.</summary>
    public bool logTry { get; private set; }

    public bool logged => logTry && m_log_result;

    /// <summary>The "start" script succeeded.</summary>
    public bool started { get; private set; }

    /// <summary>There is nothing more for the start-up to wait for: "start" has answered, or the login failed.</summary>
    public bool ready { get; private set; }

    /// <summary>The gate of the account operations and of remote saves.</summary>
    public bool canUseAccount => logged && started && ready;

    /// <summary>The login opened an account that has neither an e-mail nor a profile.</summary>
    public bool accountIsBlank { get; private set; }

    public bool online => canUseAccount && !offline;

    /// <summary>Online, with an account that has an e-mail.</summary>
    public bool loggedWithAccount => online && playerEmail.Length > 0;

    public string playerId { get; set; } = "";
    public string playerName { get; set; } = "";

    /// <summary>Empty for an account that has no e-mail.</summary>
    public string playerEmail { get; set; } = "";

    /// <summary>The state string that "start" answered with.</summary>
    public string playerState { get; set; } = "";

    private static IBackend backend => Services.current.backend;

    /// <summary>Forgets the login and every answer but the friends, and drops the answers still to come.</summary>
    public void clear()
    {
        m_generation++;
        m_starting = logTry = m_log_result = started = ready = accountIsBlank = false;
        offline = true;
        playerEmail = playerId = playerName = playerState = m_player_session = m_timestamp_check = "";
        m_updating = m_buffered = null;
        dailyRewards = [];
        dailyRewardToday = 0;
        dailyRewardWait = DAILY_REWARD_UNKNOWN;
        store.Clear();
    }

    /// <summary>A failed login is not tried again before the next reload.</summary>
    public void loginWithDevice() =>
        backend.loginWithDevice(Global.PLAYFAB_TITLE_ID, _deviceId(), _answer<BackendLogin>(_onLogin), _failure(_onLoginFailed));

    private static string _deviceId()
    {
        if (Persistent.instance.getString(PERSISTENT_DEVICE_ID, "") is { Length: > 0 } stored)
            return stored;

        Persistent.instance.setString(PERSISTENT_DEVICE_ID, Services.current.deviceId);
        return Services.current.deviceId;
    }

    private static string _errorText(BackendError a_error) =>
        a_error.text is { Length: > 0 } text ? text : Strings.getString("msg.playfab.default.error");

    private void _onLogin(BackendLogin a_login)
    {
        (playerId, m_player_session, accountIsBlank) = (a_login.playerId, a_login.session, a_login.isBlank);
        playerEmail = playerName = playerState = "";
        logTry = m_log_result = true;
        offline = false;
        loggedWithDeviceEvent?.Invoke();
        _getCatalog();
    }

    private void _onLoginFailed(BackendError a_error)
    {
        offline = logTry = ready = true;
        m_log_result = false;
        loggedWithDeviceEvent?.Invoke();
    }

    private void _updateOffline(bool a_offline)
    {
        if (a_offline != offline)
        {
            offline = a_offline;
            offlineEvent?.Invoke();
        }
    }

    private void _runScript(
        string a_name, JsonObject a_arguments, Action<JsonObject?> a_done, Action<BackendError>? a_failed = null)
    {
        a_arguments.Insert(0, "session", m_player_session);
        backend.runScript(a_name, a_arguments, _answer(a_done), _failure(a_failed));
    }

    private Action<T> _answer<T>(Action<T> a_handler)
    {
        var generation = m_generation;
        return value =>
        {
            if (generation == m_generation)
                a_handler(value);
        };
    }

    private Action<BackendError> _failure(Action<BackendError>? a_handler = null) => _answer<BackendError>(error =>
    {
        Log.error(error.report);
        a_handler?.Invoke(error);
    });
}
