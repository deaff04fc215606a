namespace Plonkaroo;

/// <summary>Shows a bubble for as long as its object is held. The bubble's first child is its frame.</summary>
public abstract class Tooltip : Component, IPointerDownHandler, IPointerUpHandler
{
    private Node? m_tooltip;

    // Stands for the press under way, so that a bubble that arrives after the release can be told apart and dropped.
    private object? m_press;

    /// <summary>Null while there is nothing to explain.</summary>
    protected abstract Template? template { get; }

    public void OnPointerDown(Vector2 a_position)
    {
        if (m_press is not null)
            return;
        object press = m_press = new();
        ManagerAsset.instance.loadUiAndThen<CanvasGroup>(template, bubble =>
        {
            if (press == m_press)
                _place(bubble.Node);
            else
                bubble.Node.DestroyNow();
        });
    }

    public void OnPointerUp(Vector2 a_position) => _remove();

    protected override void OnDisable() => _remove();

    /// <summary>Names and fills a bubble that stands on this object's pivot.</summary>
    protected abstract void _layout(Node a_bubble);

    private void _place(Node a_bubble)
    {
        m_tooltip = a_bubble;
        a_bubble.WorldPosition = Node.WorldPosition;
        _layout(a_bubble);

        var frame = a_bubble.Children[0].AsRect;
        float limit = a_bubble.Parent!.AsRect.Width / 2 - Global.UI_TOOLTIP_MARGIN;
        frame.X = Math.Clamp(a_bubble.X + frame.X, -limit - frame.Rect.Min.X, limit - frame.Rect.Max.X) - a_bubble.X;
    }

    private void _remove()
    {
        m_tooltip?.Destroy();
        (m_tooltip, m_press) = (null, null);
    }
}
