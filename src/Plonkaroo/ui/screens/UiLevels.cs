namespace Plonkaroo;

/// <summary>The levels of a world.</summary>
public sealed class UiLevels : Component
{
    public static UiLevels instance { get; private set; } = null!;
}
