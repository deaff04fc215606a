namespace Plonkaroo;

// A quick, long stroke anywhere on the screen moves to the next tab or the previous one.
public sealed partial class UiMenu
{
    private const float SWIPE_DURATION_MAX = 0.4f;

    // In half widths of the screen.
    private const float SWIPE_LENGTH_MIN = 0.75f;

    private (double time, float x)? m_swipe_start;

    protected override void OnUpdate()
    {
        if (!isShowing || !_isTab(m_current))
            return;

        float x = ManagerInput.across(Pointer.Position.X);
        if (Pointer.WentDown)
        {
            m_swipe_start = ManagerInput.instance.m_interactable ? (Time.UnscaledNow, x) : null;
        }
        else if (Pointer.WentUp && m_swipe_start is { } start)
        {
            m_swipe_start = null;
            int tab = m_current + MathF.Sign(start.x - x);
            bool swiped = Time.UnscaledNow - start.time < SWIPE_DURATION_MAX && MathF.Abs(x - start.x) > SWIPE_LENGTH_MIN;
            if (swiped && tab >= 0 && _isTab(tab))
                _onSelect(tab);
        }
    }
}
