/*
 * Computes the bar's layout from the canvas width and slides the bar in for tabs and out for
 * deeper pages. _resetButtons derives the sizes and _updateButtons applies them, in that order;
 * _barY and buttonWidth also depend on those sizes. Both read m_current and m_last, which the
 * navigator sets before it starts a move.
 */
namespace Plonkaroo;

// The tab bar. The chosen tab stands higher than the others, and takes all the width that they leave.
public sealed partial class UiMenu
{
    private RectNode m_bottom = null!;
    private List<RectNode> m_buttons = [];
    private Sprite? m_button_bg_normal;
    private Sprite? m_button_bg_selected;
    private Vector2 m_size_normal;
    private Vector2 m_size_offset;

    /// <summary>The width of a tab that is not chosen.</summary>
    public float buttonWidth => m_size_normal.X;

    /// <summary>
    /// Tests the upper bound only; the swipe code checks for negative indices itself.
    /// </summary>
    private bool _isTab(int a_index) => a_index < m_buttons.Count;

    /// <summary>
    /// Lowered, the bar drops by the height of the chosen tab, the tallest one.
    /// </summary>
    private float _barY(bool a_up) => a_up ? 0 : -(m_size_normal.Y + m_size_offset.Y);

    private void _initBar()
    {
        m_bottom = Node["bottom"].AsRect;
        m_buttons = [.. m_bottom["buttons"].Children.Select(button => button.AsRect)];
        // Read before any layout swaps the sprites, so the scene must start with home dressed as
        // chosen and shop as not chosen.
        m_button_bg_normal = m_buttons[INDEX_SHOP].Get<Image>().Sprite;
        m_button_bg_selected = m_buttons[INDEX_HOME].Get<Image>().Sprite;
    }

    private void _showBar()
    {
        _camResize();
        m_bottom.Active = true;
        // The first opening on a tab starts at the raised position, so the slide below moves
        // nothing.
        m_bottom.Y = _barY(m_first_time && _isTab(m_current));
        _slideBar(_isTab(m_current));
    }

    private void _slideBar(bool a_up)
    {
        Tweens.Kill(m_bottom);
        m_bottom.TweenY(_barY(a_up), Global.FX_MENU_SLIDEY_DURATION);
    }

    private void _camResize()
    {
        _resetButtons();
        _updateButtons(1);
    }

    private Tween _tweenButtons()
    {
        _resetButtons();
        _updateButtons(0);
        return Tween.To(() => 0f, _updateButtons, 1, Global.FX_MENU_SLIDEX_DURATION);
    }

    private void _resetButtons()
    {
        var (width, safe_bottom) = (Primary.instance.canvasSize.X, Primary.instance.safeBottom);
        float normal = MathF.Round(width / (m_buttons.Count + Global.MENU_BUTTON_SCALEX_OFFSET));
        m_size_normal = new Vector2(normal, safe_bottom + Global.MENU_BUTTON_HEIGHT_NORMAL);
        // The chosen tab takes the remainder, rounding included. With 5 tabs, a width of 1100 and
        // a scale offset of 0.5, normal is 200 and the extra 100, so 4 × 200 + 300 fills 1100.
        m_size_offset = new Vector2(width - m_buttons.Count * normal, Global.MENU_BUTTON_HEIGHT_OFFSET);
        m_bottom.Height = safe_bottom + Global.UI_BLACK_HEIGHT;
    }

    /// <param name="a_progress">From 0, where the last tab is still the chosen one, to 1.</param>
    private void _updateButtons(float a_progress)
    {
        float x = 0;
        foreach (var (index, button) in m_buttons.Index())
        {
            // At 0.25 the new tab has a share of 0.25 and the old one 0.75, so between two tabs
            // the total width stays constant.
            float chosen = index == m_current ? a_progress : index == m_last ? 1 - a_progress : 0;
            button.Position = new Vector2(x, 0);
            button.SizeDelta = m_size_normal + m_size_offset * chosen;
            button.Get<Image>().Sprite = chosen > 0.5f ? m_button_bg_selected : m_button_bg_normal;
            button["content"].Y = m_size_offset.Y * chosen;
            button["content/icon"].Scale = new Vector2(1 + Global.MENU_BUTTON_SCALEY_OFFSET * chosen);
            button.Get<Label>("content/txt").Alpha = chosen;
            x += button.Width;
        }
    }
}
