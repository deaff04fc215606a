/*
 * Gives the skins page a static instance on top of HidableInMenu.
 */
namespace Plonkaroo;

/// <summary>The skins page.</summary>
public sealed class UiSkins : HidableInMenu
{
    public static UiSkins instance { get; private set; } = null!;
}
