namespace Plonkaroo;

/// <summary>An on-screen direction button, for templates that want one beside the touch zone.</summary>
public sealed class ControlButton : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Sent as the finger's place: -1 is the left edge of the screen, 1 the right.</summary>
    public int direction;

    /// <summary>It disappears after its first release.</summary>
    public bool once;

    public void OnPointerDown(Vector2 a_position)
    {
        if (Primary.gateOpen)
            ManagerInput.instance.onButton(direction);
    }

    public void OnPointerUp(Vector2 a_position)
    {
        if (!once)
            return;
        once = false;
        Node.Active = false;
    }
}
