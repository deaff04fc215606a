namespace Plonkaroo;

/// <summary>
/// The screens that a service lays over the game. Each runs on unscaled time and answers exactly once, on the main thread;
/// one that goes with its scene answers as if it had been cancelled.
/// </summary>
public interface IServiceSheets
{
    /// <summary>Asks whether to complete a test purchase; answers true when the player confirms.</summary>
    void showPurchase(StoreItem a_offer, Action<bool> a_closed);

    /// <summary>Plays the house advert; answers true when it ran to its end.</summary>
    void showAdvert(Action<bool> a_closed);

    /// <summary>Asks for the name that friends will see; answers null when the player cancels.</summary>
    void askName(Action<string?> a_closed);

    /// <summary>Says that the text to share is on the clipboard.</summary>
    void showCopied(string a_title);
}
