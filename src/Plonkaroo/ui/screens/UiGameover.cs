namespace Plonkaroo;

/// <summary>The panel that closes every level.</summary>
public sealed class UiGameover : HidableAnim;
