namespace Plonkaroo;

/// <summary>
/// Holds the player's consent to data collection, which gates every analytics call. Consent is always needed, and the stored
/// answer is the only one: no outside service keeps an answer of its own that could disagree with it.
/// </summary>
public sealed class ManagerPrivacy : Component
{
    public const string PERSISTENT_PRIVACY_CONSENT = "plonkaroo_privacy_consent";

    public ManagerPrivacy() => instance = this;

    public event Global.voidEventFunction? showConsentPrompt;

    /// <summary>Carries false for the value read at start, true for an answer of the player.</summary>
    public event Global.boolEventFunction? consentUpdated;

    public static ManagerPrivacy instance { get; private set; } = null!;

    public bool isConsenting { get; private set; }

    /// <summary>Raises <see cref="showConsentPrompt"/> until the player has agreed.</summary>
    public void checkConsentPrompt()
    {
        if (!isConsenting)
            showConsentPrompt?.Invoke();
    }

    public void setPromptConsent(bool a_consent)
    {
        isConsenting = a_consent;
        Persistent.instance.setBool(PERSISTENT_PRIVACY_CONSENT, a_consent);
        consentUpdated?.Invoke(true);
    }

    protected override void OnStart()
    {
        isConsenting = Persistent.instance.getBool(PERSISTENT_PRIVACY_CONSENT, false);
        consentUpdated?.Invoke(false);
    }
}
