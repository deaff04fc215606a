namespace Plonkaroo;

public sealed partial class ManagerFirebase
{
    public const string KEY_UPDATE_REQUIRED = "force_update_required";
    public const string KEY_CURRENT_VERSION = "force_update_version";
    public const string KEY_CFG_LOCAL_NOTIF = "cfg_local_notif";
    public const string KEY_CFG_TRANSLATION = "cfg_translation";
    public const string KEY_CFG_ADS = "cfg_ads";

    private const string DEFAULT_VERSION = "0.0.1";

    private static readonly TimeSpan FETCH_CACHE = TimeSpan.FromSeconds(30);

    /// <summary>This version of the game is too old to go on.</summary>
    public event Global.voidEventFunction? updateEvent;

    /// <summary>The remote values are settled: fetched, or left at their defaults.</summary>
    public event Global.voidEventFunction? remoteConfigEvent;

    public bool? cfg_ready { get; set; }
    public bool cfg_local_notif { get; set; } = true;
    public bool cfg_translation { get; set; } = true;

    /// <summary>2 selects the second advert network.</summary>
    public int cfg_ads { get; set; }

    /// <summary>Fetches the remote values, as soon as it is known whether the service can run.</summary>
    public void checkUpdateAndRemote()
    {
        switch (m_ready)
        {
            case null:
                readyEvent += checkUpdateAndRemote;
                break;
            case false:
                _remoteConfigReady();
                break;
            case true:
                Services.current.remoteConfig.fetch(FETCH_CACHE, values => Core.instance.runOnMainThread(() =>
                {
                    if (values is not null)
                        _fetchComplete(values);

                    _remoteConfigReady();
                }));
                break;
        }
    }

    // Major and minor only, so a patch release never forces an update. Null when they are not numbers.
    private static long? _versionCode(string a_version)
    {
        var parts = a_version.Split('.');
        return Numbers.parse(parts[0]) * 100L + (parts.Length > 1 ? Numbers.parse(parts[1]) : 0);
    }

    private void _fetchComplete(IReadOnlyDictionary<string, string> a_values)
    {
        var lowest = a_values.GetValueOrDefault(KEY_CURRENT_VERSION, DEFAULT_VERSION);
        if (flag(KEY_UPDATE_REQUIRED) == true && _versionCode(Global.BUNDLE_VERSION) < _versionCode(lowest))
            updateEvent?.Invoke();

        cfg_translation = flag(KEY_CFG_TRANSLATION) ?? cfg_translation;
        cfg_local_notif = flag(KEY_CFG_LOCAL_NOTIF) ?? cfg_local_notif;
        cfg_ads = Numbers.parse(a_values.GetValueOrDefault(KEY_CFG_ADS)) ?? cfg_ads;

        bool? flag(string a_key) => bool.TryParse(a_values.GetValueOrDefault(a_key), out var value) ? value : null;
    }

    private void _remoteConfigReady()
    {
        cfg_ready = true;
        remoteConfigEvent?.Invoke();
    }
}
