namespace Plonkaroo;

/// <summary>The progress of a quest or of the chest: "fill", whose first child shines while it moves, and the count "txt".</summary>
public sealed class QuestBar : Component
{
    private const int NOT_DRAWN = -1;

    private float m_value;
    private int m_target = NOT_DRAWN;
    private int m_max = 1;

    public bool isMoving { get; private set; }

    public bool isFull => m_value >= m_max;

    /// <summary>Shows a value at once. A move under way ends without reporting.</summary>
    public void set(int a_value, int a_max)
    {
        _stop();
        (m_target, m_max) = (a_value, a_max);
        _draw(a_value);
    }

    /// <returns>False, and nothing is reported, when the bar is there already or on its way.</returns>
    public bool moveTo(int a_value, Action a_arrived)
    {
        if (a_value == m_target)
            return false;
        Tweens.Kill(this);
        m_target = a_value;
        _setMoving(true);
        float duration = MathF.Max(MathF.Abs(a_value - m_value) / m_max, Global.FX_BAR_FILL_DURATION_MIN);
        Tween.To(() => m_value, _draw, a_value, duration).SetEase(Ease.Linear).SetTarget(this).OnComplete(() =>
        {
            set(a_value, m_max);
            a_arrived();
        });
        return true;
    }

    private void _stop()
    {
        Tweens.Kill(this);
        _setMoving(false);
    }

    private void _setMoving(bool a_moving) => isMoving = Node["fill"].Children[0].Active = a_moving;

    private void _draw(float a_value)
    {
        m_value = a_value;
        Node["fill"].AsRect.AnchorMax = new Vector2(MathF.Min(a_value / m_max, 1), 1);
        Node.Get<Label>("txt").Text = $"{(int)a_value}/{m_max}";
    }
}
