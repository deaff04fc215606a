namespace Plonkaroo;

/// <summary>Asks for a rating.</summary>
public sealed class PopupRateUs : FadingPopup;
