namespace Plonkaroo;

/// <summary>The offer to go on after a defeat.</summary>
public sealed class UiContinue : HidablePopup;
