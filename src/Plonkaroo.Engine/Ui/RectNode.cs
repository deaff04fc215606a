namespace Plonkaroo.Engine;

/// <summary>
/// A node of the interface: a rectangle tied to its parent's by two anchors, each from (0, 0) at the parent's bottom left to
/// (1, 1) at its top right. Its <see cref="Node.Position"/> is that of its pivot, measured from the anchors.
/// </summary>
public sealed class RectNode(string name) : Node(name)
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point of its own rectangle that is placed, and around which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>How much larger it is than the space between its anchors: its size, when they meet.</summary>
    public Vector2 SizeDelta { get; set; } = new(100);

    /// <summary>Moves how it and its children look, around its centre, without moving where they lie or are hit.</summary>
    public Matrix3x2? DrawTransform { get; set; }

    /// <summary>Fades it and its children, apart from whatever its group is doing.</summary>
    public float DrawAlpha { get; set; } = 1;

    public Vector2 AnchoredPosition
    {
        get => Position;
        set => Position = value;
    }

    /// <summary>From the lower anchor to the bottom left corner. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 OffsetMin
    {
        get => Position - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => Position + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>In its own space, whose zero is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>In screen pixels, which are the world of everything under a <see cref="Canvas"/>.</summary>
    public Rect ScreenRect => Rect.Transformed(WorldMatrix);

    public override Vector2 Origin =>
        Parent is RectNode parent ? (AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot) * parent.Size : Vector2.Zero;

    private Vector2 AnchorSpan =>
        AnchorMin != AnchorMax && Parent is RectNode parent ? (AnchorMax - AnchorMin) * parent.Size : Vector2.Zero;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        Position = min + SizeDelta * Pivot;
    }

    /// <summary>Covers the parent, less a margin on each side.</summary>
    public RectNode Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }
}
