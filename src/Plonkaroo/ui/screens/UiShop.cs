namespace Plonkaroo;

/// <summary>The shop page.</summary>
public sealed class UiShop : Component
{
    public static UiShop instance { get; private set; } = null!;
}
