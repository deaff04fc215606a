namespace Plonkaroo.Engine;

public partial class Node
{
    /// <summary>This node as the interface rectangle that it must be.</summary>
    public RectNode AsRect => this as RectNode ?? throw new InvalidCastException($"'{Path}' is not a rectangle.");
}
