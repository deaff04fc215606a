namespace Plonkaroo;

/// <summary>The skins page.</summary>
public sealed class UiSkins : Component
{
    public static UiSkins instance { get; private set; } = null!;
}
