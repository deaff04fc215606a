namespace Plonkaroo;

/// <summary>A short notice of energy or gems just gained.</summary>
public sealed class Toast : Notice
{
    /// <param name="a_type"><see cref="Global.TOAST_ENERGY"/> or <see cref="Global.TOAST_GEMS"/>.</param>
    /// <param name="a_position">A world position; near the top of the screen when left out.</param>
    public void show(int a_type, int a_value, Vector2? a_position = null)
    {
        // A gift from the backend may arrive before there is a play scene to ask.
        float top = Node.Parent!.AsRect.Rect.Height / 2 - (Primary.instance?.safeTop ?? 0);
        Node.Position = new Vector2(0, top - Global.TOAST_TOP);
        if (a_position is { } position)
            Node.WorldPosition = position;
        m_icon.Sprite = PrimaryManager.instance.getGameSprite(a_type == Global.TOAST_ENERGY ? "energy" : "gem");
        m_label.Text = a_value > 0 ? $"+{a_value}" : $"{a_value}";
        _rise($"toast{a_type}");

        if (a_type is Global.TOAST_ENERGY or Global.TOAST_GEMS)
            ManagerAudio.instance.playSound(a_type == Global.TOAST_ENERGY ? SD_UI_GET_ENERGY : SD_UI_BUY_GEM);
    }
}
