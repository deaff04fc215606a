/*
 * Gives the shop page a static instance on top of HidableInMenu.
 */
namespace Plonkaroo;

/// <summary>The shop page.</summary>
public sealed class UiShop : HidableInMenu
{
    public static UiShop instance { get; private set; } = null!;
}
