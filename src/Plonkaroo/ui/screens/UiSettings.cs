/*
 * Gives the settings page a static instance on top of HidableInMenu.
 */
namespace Plonkaroo;

/// <summary>The settings page.</summary>
public sealed class UiSettings : HidableInMenu
{
    public static UiSettings instance { get; private set; } = null!;
}
