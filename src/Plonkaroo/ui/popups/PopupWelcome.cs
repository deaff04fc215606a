namespace Plonkaroo;

/// <summary>The welcome offer.</summary>
public sealed class PopupWelcome : FadingPopup;
