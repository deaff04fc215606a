namespace Plonkaroo.Engine;

/// <summary>
/// Draws all renderers on and under its node as one, at this layer and order. Their own orders count inside it.
/// </summary>
public sealed class SortingGroup : Component
{
    private static int _count;

    public int Layer { get; set; }

    public int Order { get; set; }

    internal int SortKey { get; } = ++_count;
}
