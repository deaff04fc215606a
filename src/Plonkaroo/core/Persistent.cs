using System.Text;

namespace Plonkaroo;

/// <summary>The stored preferences, written a while after they last changed, and the profile file.</summary>
public sealed class Persistent : Component
{
    public const string PLAYER_DATA_FILE = "data";

    private const float TIMEOUT_SAVE = 10;

    private Routine? m_flush;

    // Why the file now on disk must be kept before it is next written, if it must.
    private string? m_keep_reason;

    public Persistent() => instance = this;

    /// <summary>Raised when a write of the profile file fails after one that worked, or as the first of the run.</summary>
    public event Global.voidEventFunction? playerDataUnwritable;

    public static Persistent instance { get; private set; } = null!;

    /// <summary>False from a failed write of the profile file until one works. Every save tries again.</summary>
    public bool playerDataWritten { get; private set; } = true;

    private static string playerDataPath => Path.Combine(Host.Platform.DataFolder, PLAYER_DATA_FILE);

    public bool getBool(string a_id, bool a_default) => Preferences.Has(a_id) ? Preferences.GetInt(a_id) == 1 : a_default;

    public void setBool(string a_id, bool a_value)
    {
        Preferences.SetInt(a_id, a_value ? 1 : 0);
        save();
    }

    public string getString(string a_id, string a_default) => Preferences.GetString(a_id, a_default);

    public void setString(string a_id, string a_value)
    {
        Preferences.SetString(a_id, a_value);
        save();
    }

    /// <summary>Starts the wait for the flush over, so that a burst of writes reaches the disk once.</summary>
    public void save()
    {
        m_flush?.Stop();
        m_flush = StartRoutine(_flushLater());
    }

    /// <summary>The profile file's text; "" when there is none or it cannot be read.</summary>
    public string getPlayerData()
    {
        if (string.IsNullOrEmpty(Host.Platform.DataFolder))
            Log.error("erreur persistentDataPath vide");
        try
        {
            if (!File.Exists(playerDataPath))
                return "";
            byte[] bytes = File.ReadAllBytes(playerDataPath);
            if (bytes.Length == 0)
                Log.error("The profile file is empty. The backend's copy takes its place, if there is one.");
            return Encoding.UTF8.GetString(_mask(bytes));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.error($"The profile file cannot be read: {error.Message}");
            keepPlayerDataAside("unreadable");
            return "";
        }
    }

    /// <summary>
    /// Has the present profile file kept under another name, instead of replaced, by the next save. Until then the first
    /// reason given stays, since it is the one that tells what that file holds.
    /// </summary>
    public void keepPlayerDataAside(string a_reason) => m_keep_reason ??= a_reason;

    public void savePlayerData(string a_playerdata_str)
    {
        bool kept = m_keep_reason is null || SafeFile.SetAside(playerDataPath, m_keep_reason);
        if (kept)
            m_keep_reason = null;
        bool written = kept && SafeFile.Write(playerDataPath, _mask(Encoding.UTF8.GetBytes(a_playerdata_str)));

        bool failing_now = playerDataWritten && !written;
        playerDataWritten = written;
        if (failing_now)
            playerDataUnwritable?.Invoke();
    }

    private static IEnumerator<Wait> _flushLater()
    {
        yield return Wait.Seconds(TIMEOUT_SAVE);
        Preferences.Flush();
    }

    // Its own inverse.
    private static byte[] _mask(byte[] a_bytes)
    {
        uint key = Global.PLAYER_DATA_KEY;
        for (int i = 0; i < a_bytes.Length; i++)
            a_bytes[i] ^= (byte)(key >> (24 - i % 4 * 8));
        return a_bytes;
    }
}
