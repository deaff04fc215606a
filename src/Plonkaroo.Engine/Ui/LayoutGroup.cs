namespace Plonkaroo.Engine;

public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0);

/// <summary>Places the active rectangles under its node, at the end of every frame.</summary>
public abstract class LayoutGroup : Component
{
    public Insets Padding { get; set; }

    /// <summary>The node's own height follows what it holds.</summary>
    public bool FitHeight { get; set; }

    /// <summary>Places the children now, for a caller that must measure them before the frame ends.</summary>
    public void Arrange()
    {
        var node = Node.AsRect;
        float height = Padding.Top + PlaceChildren(node.Width - Padding.Left - Padding.Right) + Padding.Bottom;
        if (FitHeight)
            node.Height = height;
    }

    /// <returns>The height that they take.</returns>
    protected abstract float PlaceChildren(float width);

    protected RectNode? Child(int index) => Node.Children[index] is RectNode { Active: true } child ? child : null;

    /// <summary>Puts a child's top left corner so far to the right of, and below, the padded top left corner.</summary>
    protected void Place(RectNode child, float right, float down, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = size;
        child.Position = new Vector2(Padding.Left + right, -Padding.Top - down - size.Y) + size * child.Pivot;
    }

    protected override void OnLateUpdate() => Arrange();
}
