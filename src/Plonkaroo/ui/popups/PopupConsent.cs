namespace Plonkaroo;

/// <summary>Asks for the player's consent.</summary>
public sealed class PopupConsent : FadingPopup;
