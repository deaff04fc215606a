/*
 * Turns one frame's pointer state into hover, press, drag, click and wheel calls. Route finds the
 * node that was hit, then lets Press or Drag run before Release, so a press and release within one
 * frame still arrive in order. The press target and the drag target are looked up separately from
 * the same hit, which lets a button sit inside something draggable. Both are remembered between
 * frames until the release, or until a drag takes the press away.
 */
namespace Plonkaroo.Engine;

/// <summary>Follows the pointer over one canvas, and tells the handlers under it.</summary>
internal sealed class PointerRouter
{
    // Canvas units. A longer stroke is a swipe and no click, even if it never leaves a wide button.
    private const float LongestClick = 200;

    private Node? _pressed;
    private Component? _dragTarget;
    private bool _dragging;
    private Vector2 _pressPosition;
    private Vector2 _position;
    private Selectable? _hovered;

    public static Node? PressTarget(Node? hit) =>
        Nearest(hit, static component => component is IPointerDownHandler or IPointerUpHandler or IPointerClickHandler)?.Node;

    public void Route(Canvas canvas)
    {
        bool moved = Pointer.Position != _position;
        if (!moved && !Pointer.WentDown && !Pointer.WentUp && Pointer.Wheel == 0)
            return;
        _position = Pointer.Position;

        // The hit test covers all canvases, so a node in front on another canvas counts as no hit
        // here and clears the hover.
        var hit = Canvas.HitTest(_position) is { } node && node.IsUnder(canvas.Node) ? node : null;
        var target = PressTarget(hit);
        Hover(target?.TryGet<Selectable>());
        if (Pointer.WentDown)
            Press(hit, target);
        else if (moved)
            Drag(canvas.PixelsPerUnit);
        // At 0.5 pixels per unit the limit is 100 pixels. Beyond it the target is null, so no
        // click follows, but the press and any drag still end.
        if (Pointer.WentUp)
            Release(Vector2.Distance(_position, _pressPosition) <= LongestClick * canvas.PixelsPerUnit ? target : null);
        if (Pointer.Wheel != 0 && Nearest(hit, static component => component is IWheelHandler) is IWheelHandler wheel)
            wheel.OnWheel(Pointer.Wheel);
    }

    private static Component? Nearest(Node? node, Func<Component, bool> handles)
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } component && handles(component))
                    return component;
            }
        }
        return null;
    }

    private static void Send<T>(Node? node, Action<T> tell)
    {
        // Works on a copy, since a handler may change the node's components, and checks IsRunning
        // just before each call because an earlier handler may have stopped a later one.
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            if (component.IsRunning && component is T handler)
                Faults.Guard($"A pointer event on '{node!.Path}'", () => tell(handler));
        }
    }

    private void Hover(Selectable? selectable)
    {
        _hovered?.IsHovered = false;
        _hovered = selectable;
        _hovered?.IsHovered = true;
    }

    private void Press(Node? hit, Node? target)
    {
        (_pressed, _pressPosition, _dragging) = (target, _position, false);
        _dragTarget = Nearest(hit, static component => component is IDragHandler);
        (_dragTarget as IDragHandler)?.OnDragPossible();
        Send<IPointerDownHandler>(target, handler => handler.OnPointerDown(_position));
    }

    private void Drag(float pixelsPerUnit)
    {
        if (_dragTarget is not ({ IsRunning: true } and IDragHandler handler))
            return;
        if (!_dragging)
        {
            // A threshold of 10 units at 2 pixels per unit asks for 20 pixels of travel.
            if (Vector2.Distance(_position, _pressPosition) < handler.DragThreshold * pixelsPerUnit)
                return;
            _dragging = true;
            // A drag on another node takes over the press: the pressed node hears its up now and
            // gets no click later. When one node is both, the press lives on and can still click.
            if (_pressed != _dragTarget.Node)
                EndPress();
            // Begins where the press was; the OnDrag that follows at once reports the current
            // position, so the travel up to the threshold isn't lost.
            handler.OnDragBegin(_pressPosition);
        }
        handler.OnDrag(_position);
    }

    private void Release(Node? target)
    {
        // Both are picked before the fields are cleared, as EndPress forgets the pressed node.
        // Handlers then hear up, click and drag end, in that order.
        var (clicked, dragged) = (_pressed == target ? target : null, _dragging ? _dragTarget : null);
        (_dragTarget, _dragging) = (null, false);
        EndPress();
        Send<IPointerClickHandler>(clicked, handler => handler.OnPointerClick());
        (dragged as IDragHandler)?.OnDragEnd();
    }

    private void EndPress()
    {
        var pressed = _pressed;
        // Cleared before the handlers run, so ending the press again sends nothing.
        _pressed = null;
        Send<IPointerUpHandler>(pressed, handler => handler.OnPointerUp(_position));
    }
}
