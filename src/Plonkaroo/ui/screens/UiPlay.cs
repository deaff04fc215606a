/*
 * Holds the level card's static instance, which only this class can set.
 */
namespace Plonkaroo;

/// <summary>The level card.</summary>
public sealed class UiPlay : Component
{
    public static UiPlay instance { get; private set; } = null!;
}
