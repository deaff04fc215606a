/*
 * Creates invitation links and delivers incoming link queries and push tokens. Arrivals are moved
 * to the main thread, put in m_dynamic_links or m_waiting_fcm_token, and handed over by
 * checkDynamicLinks or checkFcmToken if someone listens. A listener that subscribes later must
 * call the matching check itself to get what is waiting. Undelivered queries are also stored, and
 * _readLinkQueue brings them back at the next start.
 */
namespace Plonkaroo;

// Invitation links and the push token. Both may arrive before anyone listens, and then wait.
public sealed partial class ManagerFirebase
{
    public const string PERSISTENT_DYNLINKS = "plonkaroo_dynlinks";

    private readonly List<string> m_dynamic_links = [];
    private string? m_waiting_fcm_token;

    public event Global.stringEventFunction? fcmTokenReceived;

    /// <summary>Carries the query of a link that opened the game. The same query may come again after a restart.</summary>
    public event Global.stringEventFunction? dynamicLinkReceived;

    public event Global.stringEventFunction? dynamicLinkCreated;

    public event Global.voidEventFunction? dynamicLinkFailed;

    /// <summary>Asks for a short link to the web address followed by <paramref name="a_params"/>.</summary>
    public void createDynamicLink(string a_params) => Services.current.links.shorten(
        Global.FIREBASE_DYNAMIC_LINK + a_params,
        Global.FIREBASE_DYNAMIC_LINK_PREFIX,
        link => Core.instance.runOnMainThread(() => StartRoutine(_announceLink(link))),
        error =>
        {
            Log.error($"GetShortLinkAsync encountered an error: {error}");
            Core.instance.runOnMainThread(() => dynamicLinkFailed?.Invoke());
        });

    public void checkDynamicLinks()
    {
        if (dynamicLinkReceived is { } listeners)
        {
            // Copied and cleared before the calls, so a listener that comes back here neither gets
            // the same queries again nor changes the list being walked.
            string[] queries = [.. m_dynamic_links];
            m_dynamic_links.Clear();
            Array.ForEach(queries, listeners.Invoke);
        }
    }

    public void checkFcmToken()
    {
        if (fcmTokenReceived is { } listeners && m_waiting_fcm_token is { } token)
        {
            // Emptied first, so the token is handed over once even if the listener checks again.
            m_waiting_fcm_token = null;
            listeners(token);
        }
    }

    private IEnumerator<Wait> _announceLink(string a_link)
    {
        yield return Wait.NextFrame;
        // An empty link counts as a failure.
        if (a_link.Length > 0)
            dynamicLinkCreated?.Invoke(a_link);
        else
            dynamicLinkFailed?.Invoke();
    }

    private void _readLinkQueue() => m_dynamic_links.AddRange(
        Persistent.instance.getString(PERSISTENT_DYNLINKS, "").Split(',', StringSplitOptions.RemoveEmptyEntries));

    private void _onLinkReceived(string a_link) => Core.instance.runOnMainThread(() =>
    {
        // Keeps the text between the first "?" and any second one: "x?a=1" queues "a=1". A link
        // without "?" adds nothing, nor does a query already waiting.
        if (a_link.Split('?') is [_, var query, ..] && !m_dynamic_links.Contains(query))
            m_dynamic_links.Add(query);

        checkDynamicLinks();
        // Queries remain here only when nobody was listening.
        if (m_dynamic_links.Count > 0)
            Persistent.instance.setString(PERSISTENT_DYNLINKS, string.Join(',', m_dynamic_links));
    });

    private void _onTokenReceived(string a_token) => Core.instance.runOnMainThread(() =>
    {
        if (a_token.Length > 0)
        {
            // A newer token replaces one still waiting.
            m_waiting_fcm_token = a_token;
            checkFcmToken();
        }
    });
}
