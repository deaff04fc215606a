namespace Plonkaroo.Local;

/// <summary>
/// Consent is always needed here, and this client keeps no answer of its own: the game's stored answer alone decides whether
/// the player is asked and whether anything is recorded, so there is never a second answer to disagree with it.
/// </summary>
internal sealed class LocalConsent : IConsent
{
    public event Action? statusChanged;

    public bool isGrantedOrNotRequired => false;

    public bool shouldPrompt => false;

    public void initialize(string appId) => Worker.Answer(() => statusChanged?.Invoke());

    public void setGranted(bool granted)
    {
    }

    public void setPromptShown()
    {
    }
}
