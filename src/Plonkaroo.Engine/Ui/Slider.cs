namespace Plonkaroo.Engine;

/// <summary>A value from 0 at the left edge of its node to 1 at the right edge.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    public event Action<float>? Changed;

    /// <summary>Its right anchor follows the value.</summary>
    public RectNode? Fill { get; set; }

    /// <summary>Both of its anchors follow the value.</summary>
    public RectNode? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    public override void OnPointerDown(Vector2 position)
    {
        base.OnPointerDown(position);
        OnDrag(position);
    }

    public void OnDrag(Vector2 position)
    {
        if (IsInteractable && Node.AsRect.Rect is { Width: > 0 } track)
            Value = (Node.ToLocal(position).X - track.X) / track.Width;
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        Fill?.AnchorMax = Fill.AnchorMax with { X = Value };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Value };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Value };
    }
}
