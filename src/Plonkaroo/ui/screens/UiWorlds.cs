namespace Plonkaroo;

/// <summary>The list of worlds.</summary>
public sealed class UiWorlds : Component
{
    public static UiWorlds instance { get; private set; } = null!;
}
