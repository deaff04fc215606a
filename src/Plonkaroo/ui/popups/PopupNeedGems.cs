namespace Plonkaroo;

/// <summary>Offers more gems.</summary>
public sealed class PopupNeedGems : FadingPopup;
