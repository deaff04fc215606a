namespace Plonkaroo;

/// <summary>Knows whether the player must be asked before data is collected. Main thread only.</summary>
public interface IConsent
{
    event Action statusChanged;

    bool isGrantedOrNotRequired { get; }

    bool shouldPrompt { get; }

    void initialize(string a_app_id);

    void setGranted(bool a_granted);

    void setPromptShown();
}
