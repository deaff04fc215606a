namespace Plonkaroo;

/// <summary>The backdrop of the menus.</summary>
public sealed class UiBg : Component
{
    public static UiBg instance { get; private set; } = null!;

    public void setIndex(int a_index) { }
}
