namespace Plonkaroo;

/// <summary>The backdrop behind the menu's pages. Its front image shows it; the back one only serves a cross-fade.</summary>
public sealed class UiBg : HidableInMenu
{
    private Image m_back = null!;
    private Image m_front = null!;
    private int m_selected;

    public static UiBg instance { get; private set; } = null!;

    /// <summary>Shows a backdrop at once.</summary>
    /// <param name="a_index">One of the SPRITE_BG constants of <see cref="Global"/>.</param>
    public void setIndex(int a_index)
    {
        m_selected = _resolve(a_index);
        _settle();
    }

    /// <returns>The cross-fade; null when that backdrop already shows.</returns>
    public Tween? fadeTo(int a_index)
    {
        int previous = m_selected;
        m_selected = _resolve(a_index);
        if (m_selected == previous)
            return null;

        bool from_nothing = previous < 0;
        _dress(m_back, m_selected);
        m_back.Alpha = from_nothing ? 0 : 1;
        var fade = from_nothing ? m_back.TweenAlpha(1, Global.FX_UI_FADE) : m_front.TweenAlpha(0, Global.FX_UI_FADE);
        return fade.OnComplete(_settle);
    }

    protected override void OnCreate()
    {
        instance = this;
        m_back = Node.Children[0].Get<Image>();
        m_front = Node.Children[1].Get<Image>();
    }

    private static int _resolve(int a_index) => a_index == Global.SPRITE_BG_WORLD_SPECIFIC ? a_index + Game.instance.world : a_index;

    private static void _dress(Image a_image, int a_index)
    {
        a_image.Node.Active = a_index >= 0;
        a_image.Sprite = a_index >= 0 ? DataMain.instance.sprite_bgs[a_index].Sprite : null;
        a_image.Color = Color.White;
    }

    private void _settle()
    {
        _dress(m_front, m_selected);
        _dress(m_back, Global.SPRITE_BG_NONE);
    }
}
