namespace Plonkaroo.Engine;

// A press goes to the nearest node, from the one that was hit upwards, with a running handler; so do a drag and the wheel, each
// on its own. Positions are screen pixels.

public interface IPointerDownHandler
{
    void OnPointerDown(Vector2 position);
}

/// <summary>
/// Hears the end of a press that its node received: the release, wherever it happens, or the start of a scroll.
/// </summary>
public interface IPointerUpHandler
{
    void OnPointerUp(Vector2 position);
}

/// <summary>Hears a release on the node that was pressed.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick();
}

public interface IDragHandler
{
    /// <summary>The canvas units that the pointer travels before its press becomes a drag.</summary>
    float DragThreshold => 0;

    /// <summary>The pointer went down on this node or under it.</summary>
    void OnDragPossible() { }

    void OnDragBegin(Vector2 position) { }

    void OnDrag(Vector2 position);

    void OnDragEnd() { }
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
