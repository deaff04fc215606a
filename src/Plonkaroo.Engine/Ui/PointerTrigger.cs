namespace Plonkaroo.Engine;

/// <summary>Turns the presses and drags on its node into events, with the pointer's position on the screen.</summary>
public sealed class PointerTrigger : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public event Action<Vector2>? Down;

    public event Action<Vector2>? Dragged;

    public event Action<Vector2>? Up;

    void IPointerDownHandler.OnPointerDown(Vector2 position) => Down?.Invoke(position);

    void IDragHandler.OnDrag(Vector2 position) => Dragged?.Invoke(position);

    void IPointerUpHandler.OnPointerUp(Vector2 position) => Up?.Invoke(position);
}
