namespace Plonkaroo;

/// <summary>The choice of boosters before a level.</summary>
public sealed class PopupSelectBooster : HidablePopup;
