namespace Plonkaroo;

/// <summary>Holds the player's consent to data collection, which gates every analytics call.</summary>
public sealed class ManagerPrivacy : Component
{
    public const string PERSISTENT_PRIVACY_CONSENT = "plonkaroo_privacy_consent";

    // Null before the first frame, and on a platform without a consent client.
    private IConsent? m_client;

    public ManagerPrivacy() => instance = this;

    public event Global.voidEventFunction? showConsentPrompt;

    /// <summary>Carries false for the value read at start, true for an answer of the player.</summary>
    public event Global.boolEventFunction? consentUpdated;

    public static ManagerPrivacy instance { get; private set; } = null!;

    public bool isConsenting { get; private set; }

    /// <summary>Raises <see cref="showConsentPrompt"/> when the player must be asked.</summary>
    public void checkConsentPrompt()
    {
        if (m_client is null)
            Log.error("The attribution client is not available on this platform.");

        _checkConsentStatus();
    }

    public void setPromptConsent(bool a_consent)
    {
        isConsenting = a_consent;
        Persistent.instance.setBool(PERSISTENT_PRIVACY_CONSENT, a_consent);
        m_client?.setGranted(a_consent);
        consentUpdated?.Invoke(true);
    }

    public void setShowConsentPrompt() => m_client?.setPromptShown();

    protected override void OnStart()
    {
        isConsenting = Persistent.instance.getBool(PERSISTENT_PRIVACY_CONSENT, false);
        consentUpdated?.Invoke(false);

        m_client = Services.current.consent;
        m_client?.statusChanged += _checkConsentStatus;
        m_client?.initialize(Services.current.settings.consentAppId);
    }

    private void _checkConsentStatus()
    {
        if (m_client is { isGrantedOrNotRequired: false } && (m_client.shouldPrompt || !isConsenting))
            showConsentPrompt?.Invoke();
    }
}
