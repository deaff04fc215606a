namespace Plonkaroo;

/// <summary>
/// A popup made for one use: it is created invisible, fades in when its opener shows it, and is destroyed once it has faded
/// out. A subclass calls the base creation step first; one that is shown with arguments calls <see cref="show()"/>.
/// </summary>
public abstract class FadingPopup : Component
{
    private const float IMMEDIATE = 0.001f;

    /// <summary>Raised once, at the end of the closing fade.</summary>
    public Global.voidEventFunction? closeEvent;

    protected bool m_interactable = true;

    private Rays? m_rays;

    public bool isClosing { get; private set; }

    /// <summary>The screen that showing it reports to analytics, if any.</summary>
    protected virtual string? screenName => null;

    /// <summary>A popup that sells is deaf until it has faded in, so that the double click that opens it buys nothing.</summary>
    protected virtual bool sells => false;

    protected CanvasGroup m_canvas_group => field ??= Node.Get<CanvasGroup>();

    /// <summary>A subclass calls it first, and may then change what the popup shows: the fade waits for those pictures too.</summary>
    public virtual void show()
    {
        if (screenName is { } screen)
            ManagerFirebase.instance.trackScreen(screen);
        if (sells)
            m_canvas_group.Interactable = false;
        if (Assets.TextureSupply is null)
            _fadeIn();
        else
            StartRoutine(__fadeInWhenReady());
    }

    /// <summary>From here on none of its controls answers. Closing twice does no harm.</summary>
    public void close(bool a_immediate = false)
    {
        if (isClosing)
            return;
        isClosing = true;
        m_canvas_group.Interactable = m_interactable = false;
        Node.TryGet<AdvertFlow>()?.stop();
        _closing();
        m_rays?.remove();
        Node.TryGet<Animator>()?.SetBool(HidableAnim.CLOSE, true);
        Tweens.Kill(m_canvas_group);
        m_canvas_group.TweenAlpha(0, a_immediate ? IMMEDIATE : Global.FX_UI_FADE).OnComplete(_closed);
    }

    protected override void OnCreate()
    {
        Popups.moveToCanvas(Node);
        m_canvas_group.Alpha = 0;
    }

    /// <summary>Turns the child "rays" until the popup closes.</summary>
    protected void _addRays() => m_rays = Node.Add<Rays>();

    /// <summary>The guard of a button that acts once: true for the first press only.</summary>
    protected bool _takePress()
    {
        bool accepted = m_interactable;
        m_interactable = false;
        return accepted;
    }

    /// <summary>The closing fade is about to start: the moment to stop listening.</summary>
    protected virtual void _closing() { }

    protected virtual void _closed() => Popups.finish(Node, ref closeEvent);

    private void _fadeIn()
    {
        var fade = m_canvas_group.TweenAlpha(1, Global.FX_UI_FADE);
        if (sells)
            fade.OnComplete(() => m_canvas_group.Interactable = true);
    }

    // In a window. Until the fade starts the popup is not drawn, and its pictures come to the screen a little in each frame.
    private IEnumerator<Wait> __fadeInWhenReady()
    {
        yield return Wait.NextFrame;
        yield return Wait.ReadyToDraw(() => Assets.AskForTextures(Node), () => isClosing || Assets.CanDrawNow(Node));
        if (!isClosing)
            _fadeIn();
    }
}
