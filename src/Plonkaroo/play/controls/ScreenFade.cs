namespace Plonkaroo;

/// <summary>Fades a screen of the level in and out. It is inactive while hidden, and the last request wins.</summary>
public sealed class ScreenFade(Node a_screen)
{
    private readonly CanvasGroup m_group = a_screen.Get<CanvasGroup>();

    public void show()
    {
        Tweens.Kill(m_group);
        if (!a_screen.Active)
            m_group.Alpha = 0;
        a_screen.Active = true;
        m_group.TweenAlpha(1, Global.FX_UI_FADE);
    }

    public void hide()
    {
        if (!a_screen.Active)
            return;
        Tweens.Kill(m_group);
        m_group.TweenAlpha(0, Global.FX_UI_FADE).OnComplete(() => a_screen.Active = false);
    }
}
