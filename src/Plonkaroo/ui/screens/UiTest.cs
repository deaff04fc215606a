/*
 * Holds three developer switches that start on, a refresh event that keeps no subscribers, and a
 * button query that answers false.
 */
namespace Plonkaroo;

/// <summary>The developer's panel.</summary>
public sealed class UiTest : Component
{
    public static UiTest instance { get; private set; } = null!;

    public bool zoom { get; set; } = true;

    public bool slowmo { get; set; } = true;

    public bool almost { get; set; } = true;

    public event Global.voidEventFunction? refreshExclusive { add { } remove { } }

    public bool onButton() => false;
}
