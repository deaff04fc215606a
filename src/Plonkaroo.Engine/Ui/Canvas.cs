namespace Plonkaroo.Engine;

/// <summary>
/// The root of an interface, on a <see cref="RectNode"/> that it keeps over the whole screen. What lies under it is measured in
/// canvas units, and is drawn and hit in sibling order: the last is in front.
/// </summary>
public sealed class Canvas : Overlay
{
    private readonly CanvasPainter _painter = new();
    private readonly PointerRouter _router = new();
    private bool? _matchHeight;

    public Vector2 ReferenceSize { get; init; } = new(720, 1280);

    /// <summary>
    /// Whether its height or its width is the reference's. Until it is set, whichever lets the whole reference fit.
    /// </summary>
    public bool MatchHeight
    {
        get => _matchHeight ?? Screen.Width * ReferenceSize.Y >= Screen.Height * ReferenceSize.X;
        set
        {
            _matchHeight = value;
            if (IsRunning)
                Layout();
        }
    }

    public float PixelsPerUnit => MatchHeight ? Screen.Height / ReferenceSize.Y : Screen.Width / ReferenceSize.X;

    public Vector2 Size => Screen.Size / PixelsPerUnit;

    /// <summary>A new, dormant canvas that already has its size.</summary>
    public static RectNode Create(string name)
    {
        var node = new RectNode(name);
        node.Add<Canvas>().Layout();
        return node;
    }

    /// <summary>The node in front at a point of the screen, among those that stop the pointer.</summary>
    public static Node? HitTest(Vector2 screenPoint)
    {
        for (int i = Painter.Overlays.Count - 1; i >= 0; i--)
        {
            if (Painter.Overlays[i] is Canvas canvas && HitTest(canvas.Node, screenPoint) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The node whose components would hear a press at a point of the screen.</summary>
    public static Node? PressTarget(Vector2 screenPoint) => PointerRouter.PressTarget(HitTest(screenPoint));

    protected internal override void HandleInput()
    {
        Layout();
        _router.Route(this);
    }

    protected internal override void Layout()
    {
        var node = Node.AsRect;
        (node.SizeDelta, node.Position, node.Scale) = (Size, Screen.Size / 2, new Vector2(PixelsPerUnit));
    }

    protected internal override void Draw(DrawList list) => _painter.Paint(list, Node);

    protected override void OnEnable()
    {
        base.OnEnable();
        Layout();
    }

    private static Node? HitTest(Node node, Vector2 parentPoint)
    {
        if (!node.Active || node.TryGet<CanvasGroup>() is { BlocksRaycasts: false }
            || !Matrix3x2.Invert(node.LocalMatrix, out var inverse))
            return null;

        var point = Vector2.Transform(parentPoint, inverse);
        bool inside = node is RectNode rect && rect.Rect.Contains(point);
        if (!inside && node.TryGet<RectClip>() is not null)
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
                return hit;
        }
        return inside && node.TryGet<Graphic>() is { RaycastTarget: true, Enabled: true } ? node : null;
    }
}
