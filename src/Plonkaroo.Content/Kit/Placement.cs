namespace Plonkaroo.Content;

/// <summary>Points of a rectangle, for anchors and pivots.</summary>
public static class Edge
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Middle = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>Places the pieces of a template. Each call hands its node back, so that they chain.</summary>
public static class Placement
{
    public static RectNode At(this RectNode node, float x, float y) => node.Set(() => node.Position = new Vector2(x, y));

    public static RectNode Sized(this RectNode node, float width, float height) =>
        node.Set(() => node.SizeDelta = new Vector2(width, height));

    public static RectNode Scaled(this RectNode node, float scale) => node.Set(() => node.Scale = new Vector2(scale));

    /// <summary>Degrees, counter-clockwise.</summary>
    public static RectNode Turned(this RectNode node, float degrees) => node.Set(() => node.Rotation = degrees);

    /// <summary>Measures the place of its middle from an <see cref="Edge"/> of the parent.</summary>
    public static RectNode Pin(this RectNode node, Vector2 edge, float x = 0, float y = 0) =>
        node.Set(() => node.AnchorMin = node.AnchorMax = edge).At(x, y);

    /// <summary>Lays its own edge against the same <see cref="Edge"/> of the parent, so that it grows away from there.</summary>
    public static RectNode Dock(this RectNode node, Vector2 edge, float x = 0, float y = 0) =>
        node.Set(() => node.Pivot = edge).Pin(edge, x, y);

    /// <summary>Makes it as wide as the parent, less a margin on both sides. It comes after a pin or a dock.</summary>
    public static RectNode Wide(this RectNode node, float margin = 0) => node.Set(() =>
    {
        (node.AnchorMin, node.AnchorMax) = (node.AnchorMin with { X = 0 }, node.AnchorMax with { X = 1 });
        node.SetOffsets(node.OffsetMin with { X = margin }, node.OffsetMax with { X = -margin });
    });

    private static RectNode Set(this RectNode node, Action change)
    {
        change();
        return node;
    }
}
