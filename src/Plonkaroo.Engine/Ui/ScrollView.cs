namespace Plonkaroo.Engine;

/// <summary>Moves its node's first child up and down behind the node's rectangle, by a drag or by the wheel.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 120;

    private readonly ScrollAxis _axis = new();
    private float _dragFrom;

    public RectNode Content => Node.Children[0].AsRect;

    /// <summary>How far the content can move.</summary>
    public float Range => MathF.Max(0, Content.Height - Node.AsRect.Height);

    /// <summary>How far the top of the content has risen above the top of the view. Setting it stops any glide.</summary>
    public float Offset
    {
        get => Content.Origin.Y + Content.Y + Content.Rect.YMax - Node.AsRect.Rect.YMax;
        set
        {
            _axis.Stop();
            Content.Y += Math.Clamp(value, 0, Range) - Offset;
        }
    }

    float IDragHandler.DragThreshold => 12;

    public void ScrollToTop() => Offset = 0;

    /// <summary>Brings a part of the content as near to the middle of the view as it can go.</summary>
    public void Reveal(RectNode part) => Offset += Node.AsRect.Rect.Center.Y - Node.ToLocal(part.ScreenRect.Center).Y;

    void IDragHandler.OnDragPossible() => _axis.Stop();

    void IDragHandler.OnDragBegin(Vector2 position)
    {
        _dragFrom = Node.ToLocal(position).Y;
        Move(static (axis, _) => axis.BeginDrag(), 0);
    }

    void IDragHandler.OnDrag(Vector2 position) =>
        Move(static (axis, travel) => axis.Drag(travel), Node.ToLocal(position).Y - _dragFrom);

    void IDragHandler.OnDragEnd() => _axis.EndDrag();

    void IWheelHandler.OnWheel(float notches) => Move(static (axis, distance) => axis.Wheel(distance), -notches * UnitsPerNotch);

    protected override void OnCreate()
    {
        Node.Add<RectClip>();
        if (Node.TryGet<Graphic>() is null)
            Node.Add<HitArea>();
    }

    protected override void OnDisable()
    {
        _axis.EndDrag();
        _axis.Stop();
    }

    protected override void OnLateUpdate() =>
        Move(static (axis, seconds) => axis.Advance(seconds), MathF.Min(Time.UnscaledDelta, 0.05f));

    // The content's place is the truth: its owner may move or resize it at any time.
    private void Move(Action<ScrollAxis, float> step, float amount)
    {
        float offset = Offset;
        (_axis.Offset, _axis.Range, _axis.ViewLength) = (offset, Range, Node.AsRect.Height);
        step(_axis, amount);
        Content.Y += _axis.Offset - offset;
    }
}
