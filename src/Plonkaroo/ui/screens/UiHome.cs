/*
 * Gives the home page a component type with static access.
 */
namespace Plonkaroo;

/// <summary>The home page.</summary>
public sealed class UiHome : Component
{
    public static UiHome instance { get; private set; } = null!;
}
