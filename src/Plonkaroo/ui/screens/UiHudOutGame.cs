namespace Plonkaroo;

/// <summary>The top bar of the menus.</summary>
public sealed class UiHudOutGame : Component
{
    public static UiHudOutGame instance { get; private set; } = null!;
}
