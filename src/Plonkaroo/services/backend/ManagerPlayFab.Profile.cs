using System.Text.Json.Nodes;

namespace Plonkaroo;

// The backend's copy of the profile: "start" once after the login, then "update" after every remote save.
public sealed partial class ManagerPlayFab
{
    private bool m_starting;

    // One update is on its way at a time and only the newest waits behind it, so states arrive in the order of the saves.
    private string? m_updating;
    private string? m_buffered;

    /// <summary>"start" has answered or failed; <see cref="started"/> tells which.</summary>
    public event Global.voidEventFunction? readyEvent;

    /// <summary>Another login has taken over the account, and the game must reload.</summary>
    public event Global.voidEventFunction? resyncEvent;

    /// <summary>Carries the state that an update answered with, which lists the server gifts.</summary>
    public event Global.stringEventFunction? updateStateEvent;

    public bool canRequestStart => logged && !m_starting;

    /// <param name="a_start_mark">
    /// Given when the profile began afresh, so that the backend's copy must win if it holds progress, unless that copy is this
    /// profile's own, stored by an earlier start with the same mark whose answer never arrived.
    /// </param>
    public void requestStart(string a_player_state, string a_start_mark = "")
    {
        if (!canRequestStart)
            return;

        (started, m_starting) = (false, true);
        m_updating = m_buffered = null;
        var arguments = new JsonObject { ["state"] = a_player_state };
        if (a_start_mark.Length > 0)
            arguments["fresh"] = a_start_mark;
        _runScript("start", arguments, reply => _onStart(reply ?? []), _ =>
        {
            offline = true;
            _endStart(false);
        });
    }

    /// <summary>Sends even while offline: an update that gets through is how the client comes back online.</summary>
    public void requestUpdate(string a_state)
    {
        if (canUseAccount)
        {
            m_buffered = a_state;
            _requestUpdate();
        }
    }

    private static bool _logFailure(string a_script, JsonObject a_reply)
    {
        var failure = a_reply.failure();
        if (failure is not null)
            Log.error($"The script {a_script} failed: {failure}");

        return failure is not null;
    }

    private void _onStart(JsonObject a_reply)
    {
        playerName = a_reply.text("name") ?? playerName;
        playerEmail = a_reply.text("email") ?? playerEmail;
        playerState = a_reply.text("state") ?? playerState;
        _endStart(!_logFailure("start", a_reply));
    }

    private void _endStart(bool a_started)
    {
        (started, ready, m_starting) = (a_started, true, false);
        readyEvent?.Invoke();
        _updateOffline(!a_started);
    }

    private void _requestUpdate()
    {
        if (m_updating is null && m_buffered is not null)
        {
            (m_updating, m_buffered) = (m_buffered, null);
            _runScript("update", new() { ["state"] = m_updating }, reply => _onUpdate(reply ?? []), _ => _endUpdate(true));
        }
    }

    private void _onUpdate(JsonObject a_reply)
    {
        var failed = _logFailure("update", a_reply);
        _checkResync(a_reply);
        _endUpdate(false);
        if (!failed && a_reply.text("state") is { Length: > 0 } state)
            updateStateEvent?.Invoke(state);
    }

    // A state that failed is not sent again: the next save sends a newer one.
    private void _endUpdate(bool a_offline)
    {
        m_updating = null;
        _requestUpdate();
        _updateOffline(a_offline);
    }

    private void _checkResync(JsonObject a_reply)
    {
        if (a_reply.ContainsKey("resync"))
            resyncEvent?.Invoke();
    }
}
