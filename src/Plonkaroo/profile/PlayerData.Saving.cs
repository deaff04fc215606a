using System.Security.Cryptography;
using System.Text;

namespace Plonkaroo;

// The profile file holds the state string and six more fields: "|", "0" or, for a profile that started over, the mark of
// that start, "|0|", the player id, then its offset, its length and "1". Files from before the marks hold "1" there for a
// profile that started over.
public sealed partial class PlayerData
{
    private const string ORDINARY = "0";
    private const string BEFORE_ID = "|0|";
    private const int PROFILE_PARTS = 7;
    private const int PLAYER_ID_MAX = 256;
    private const int START_MARK_DIGITS = 16;

    private bool m_init;

    // Empty, unless the profile began afresh, because its file was missing, empty, damaged or unreadable or because it was
    // reset for another account, and no backend start has answered since. However often it was saved, it must not take the
    // place of progress; but once the backend has stored it, a later start with the same mark is this very profile again.
    private string m_start_mark = "";

    // The state offered by the last backend start.
    private string m_offered = "";

    public void init()
    {
        if (m_init)
            return;

        m_init = true;
        _load(Persistent.instance.getPlayerData());
        Rechargeable.rechargeUpdate += _rechargeUpdate;
        ready = true;
    }

    /// <summary>Drops every listener. The record stays until the next <see cref="init"/> reads the file again.</summary>
    public void destroy()
    {
        Rechargeable.rechargeUpdate -= _rechargeUpdate;
        m_init = m_ready = false;
        readyEvent = silverStarsUpdate = goldStarsUpdate = gemsUpdate = lastUpdate = welcomeUpdate = null;
        newQuestsEvent = questsUpdate = null;
        skinUnlockedEvent = null;
        skinSelectedEvent = null;
    }

    /// <param name="a_remote">Also makes this a new revision and sends it to the backend.</param>
    public void save(bool a_remote)
    {
        if (!m_ready)
            return;

        if (a_remote)
            m_state.timestamp++;

        var state = _state2str(m_state);
        var head = $"{state}|{(m_start_mark.Length > 0 ? m_start_mark : ORDINARY)}{BEFORE_ID}";
        Persistent.instance.savePlayerData($"{head}{player_id}|{head.Length}|{player_id.Length}|1");
        if (a_remote)
            ManagerPlayFab.instance?.requestUpdate(state);
    }

    /// <summary>Starts again from nothing, with a revision that wins over the backend's copy.</summary>
    public void clear()
    {
        (m_state, player_id, m_start_mark) = (new PlayerState { timestamp = m_state.timestamp + 1 }, "", "");
        save(false);
    }

    /// <summary>Offers the profile to the account just logged into, unless it is another player's.</summary>
    public void requestStart()
    {
        if (!m_ready || ManagerPlayFab.instance is not { logged: true } backend)
            return;

        if (player_id.Length > 0 && backend.accountIsBlank)
        {
            // Nobody moves to such an account by choice: the store, or the device's id, has been lost.
            Log.error("The backend's store does not know this player. It is given the profile kept here.");
        }
        else if (player_id.Length > 0 && player_id != backend.playerId)
        {
            Persistent.instance.keepPlayerDataAside("replaced");
            (m_state, player_id, m_start_mark) = (new PlayerState(), backend.playerId, _newStartMark());
        }

        m_offered = _state2str(m_state);
        backend.requestStart(m_offered, m_start_mark);
    }

    /// <summary>Adopts the profile that the backend start answered with.</summary>
    public void updateStateWithPlayfab()
    {
        if (ManagerPlayFab.instance is not { logged: true, started: true } backend)
            return;
        if (_readBackendState(backend.playerState) is not { } state)
            return;

        foreach (var counter in state.rechargeables)
            counter.checkAndFixTime();

        // The file may hold play that the backend has never seen, such as that of an offline run on another computer.
        if (!_sameProfile(m_offered, backend.playerState))
            Persistent.instance.keepPlayerDataAside("replaced");
        (m_state, player_id, m_start_mark) = (state, backend.playerId, "");
        save(false);
    }

    // The backend hands the state back with its own gift list, and framing digits that mean nothing.
    private static bool _sameProfile(string a_state, string a_other) =>
        _profileFields(a_state).SequenceEqual(_profileFields(a_other));

    private static string[] _profileFields(string a_state) => Strings.unoffsetString(a_state)?.Split('/')[1..^2] ?? [];

    private static PlayerState? _readBackendState(string a_state)
    {
        var state = _str2state(a_state);
        if (state is null)
            Log.error("The backend sent a state that does not read; the local profile stays.");

        return state;
    }

    private void _load(string a_text)
    {
        var parts = a_text.Split('|');
        var whole = parts.Length >= PROFILE_PARTS;
        var state = whole ? _str2state(parts[0]) : null;
        if (state is null && a_text.Length > 0)
        {
            Log.error("The profile file is damaged. The backend's copy takes its place, if there is one.");
            Persistent.instance.keepPlayerDataAside("damaged");
        }

        m_state = state ?? new PlayerState();
        m_start_mark = state is null ? _newStartMark() : _startMarkOf(parts[1], parts[0]);
        if (m_state.version != Global.STATE_VERSION)
            m_state.timestamp++;
        player_id = whole ? _findPlayerId(a_text, parts) : "";
    }

    // The id is found from the end, so that one that holds a "|" reads back whole.
    private static string _findPlayerId(string a_text, string[] a_parts) =>
        Array.ConvertAll(a_parts[^3..], Numbers.parse)
            is [>= 0 and int offset, >= 0 and <= PLAYER_ID_MAX and int length, not null]
        && offset <= a_text.Length - length
            ? a_text.Substring(offset, length)
            : "";

    private static string _newStartMark() => RandomNumberGenerator.GetHexString(START_MARK_DIGITS, lowercase: true);

    // A file from before the marks has none, so it is given one drawn from its own text: until the next save writes it, every
    // start of that file brings the same mark.
    private static string _startMarkOf(string a_field, string a_state) => a_field switch
    {
        ORDINARY => "",
        { Length: START_MARK_DIGITS } when a_field.All(char.IsAsciiHexDigitLower) => a_field,
        _ => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(a_state)))[..START_MARK_DIGITS],
    };

    private void _rechargeUpdate(int a_type) => save(false);
}
