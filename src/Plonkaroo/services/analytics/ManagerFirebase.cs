namespace Plonkaroo;

/// <summary>
/// The client of analytics, remote configuration, short links and push messages. These services answer on any thread; every
/// answer is handed to the main thread before it touches anything here.
/// </summary>
public sealed partial class ManagerFirebase : Component
{
    // Null until the service has said whether it can run.
    private bool? m_ready;

    public ManagerFirebase() => instance = this;

    /// <summary>It is now known whether the service can run.</summary>
    public event Global.voidEventFunction? readyEvent;

    public static ManagerFirebase instance { get; private set; } = null!;

    private static IAnalytics analytics => Services.current.analytics;

    private static bool isConsenting => ManagerPrivacy.instance is { isConsenting: true };

    /// <summary>Sends nothing, and keeps nothing for later, without the player's consent.</summary>
    /// <param name="a_parameters">Key, value, key, value. A value that is not a text, a number or a bool is left out.</param>
    public void trackEvent(string a_event, params object?[]? a_parameters)
    {
        if (!isConsenting)
            return;

        var parameters = new Dictionary<string, object>();
        foreach (var pair in (a_parameters ?? []).Chunk(2))
        {
            if (pair is [string key, var given] && _toParameter(given) is { } value)
                parameters[key] = value;
        }

        analytics.logEvent(a_event, parameters);
    }

    public void trackScreen(string a_screen) => trackEvent("screen_view", "screen_name", a_screen);

    public void trackEventSpendVirtualCurrency(string a_item, string a_currency, int a_value) =>
        trackEvent("spend_virtual_currency", "item_name", a_item, "virtual_currency_name", a_currency, "value", a_value);

    public void trackEventEarnVirtualCurrency(string a_currency, int a_value) =>
        trackEvent("earn_virtual_currency", "value", a_value, "virtual_currency_name", a_currency);

    protected override void OnCreate()
    {
        _readLinkQueue();
        analytics.collecting = false;
    }

    protected override void OnEnable()
    {
        ManagerPrivacy.instance?.consentUpdated += _updateWithConsent;
        Services.current.push.tokenReceived += _onTokenReceived;
        Services.current.links.received += _onLinkReceived;
    }

    protected override void OnStart() => analytics.checkDependencies(problem => Core.instance.runOnMainThread(() =>
    {
        if (problem is not null)
            Log.error($"Could not resolve all Firebase dependencies: {problem}");

        _ready(problem is null);
    }));

    protected override void OnDisable()
    {
        ManagerPrivacy.instance?.consentUpdated -= _updateWithConsent;
        Services.current.push.tokenReceived -= _onTokenReceived;
        Services.current.links.received -= _onLinkReceived;
        readyEvent -= checkUpdateAndRemote;
    }

    private static object? _toParameter(object? a_value) => a_value switch
    {
        string or long or double => a_value,
        int number => (long)number,
        float number => (double)number,
        bool flag => flag ? 1L : 0L,
        _ => null,
    };

    private static void _updateWithConsent(bool a_answered) => analytics.collecting = isConsenting;

    private void _ready(bool a_result)
    {
        if (m_ready.HasValue)
            return;

        m_ready = a_result;
        if (a_result)
            _updateWithConsent(false);

        readyEvent?.Invoke();
    }
}
