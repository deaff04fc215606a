namespace Plonkaroo;

/// <summary>Lowers the label of its button, which is its second child, while the button is held.</summary>
public sealed class PressedButton : Component, IPointerDownHandler, IPointerUpHandler
{
    private static readonly Vector2 TRAVEL = new(0, -15);

    private Vector2 m_offset_up;

    private RectNode label => Node.Children[1].AsRect;

    public void OnPointerDown(Vector2 a_position) => _place(m_offset_up + TRAVEL);

    public void OnPointerUp(Vector2 a_position) => _place(m_offset_up);

    protected override void OnCreate() => m_offset_up = label.OffsetMin;

    private void _place(Vector2 a_offset)
    {
        if (Node.TryGet<Button>() is { Interactable: true })
            label.OffsetMin = a_offset;
    }
}
