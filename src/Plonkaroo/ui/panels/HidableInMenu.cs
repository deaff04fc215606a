namespace Plonkaroo;

/// <summary>A page of the menu, which slides in and out. Its position (0, 0) fills the canvas. Overrides call the base.</summary>
public class HidableInMenu : Component
{
    protected bool m_shown;

    /// <summary>From the end of a slide in to the start of a slide out.</summary>
    protected bool m_interactable;

    public enum enum_anim { none, horizontal, vertical }

    /// <summary>On screen, or sliding either way.</summary>
    public bool isShown => m_shown;

    public bool isInteractable => m_interactable;

    public CanvasGroup? canvasGroup => Node.TryGet<CanvasGroup>();

    /// <summary>
    /// Asks for the pictures of what the page brings into view, once shown, beyond the pages' own, which come at the start.
    /// The menu's moves wait for them.
    /// </summary>
    public virtual void askForTextures() { }

    /// <summary>What the page brings into view, once shown, can be drawn at no cost now. Changes nothing.</summary>
    public virtual bool canDrawNow => true;

    /// <summary>Called once by the navigator, before the first <see cref="show"/>.</summary>
    public virtual void init() { }

    /// <param name="a_dir">1 comes from the right or from above, -1 from the left or from below.</param>
    /// <returns>The slide; null when the page is there at once.</returns>
    public virtual Tween? show(enum_anim a_anim, float a_dir)
    {
        m_shown = true;
        m_interactable = false;
        Node.Active = true;
        canvasGroup?.Alpha = 1;
        Node.Position = _travel(a_anim) * a_dir;
        return _slide(a_anim, Vector2.Zero, onShown);
    }

    public virtual void onShown() => m_interactable = true;

    /// <param name="a_dir">1 leaves to the left or downwards, -1 to the right or upwards.</param>
    /// <returns>The slide; null when the page is gone at once, or was not shown.</returns>
    public virtual Tween? hide(enum_anim a_anim, float a_dir)
    {
        if (!m_shown)
            return null;
        m_interactable = false;
        Node.Position = Vector2.Zero;
        return _slide(a_anim, _travel(a_anim) * -a_dir, onHidden);
    }

    public virtual void onHidden()
    {
        m_shown = false;
        Node.Active = false;
    }

    /// <summary>The guard of a button that leaves the page: true once, until the page is shown again.</summary>
    protected bool _takePress()
    {
        bool accepted = m_interactable;
        m_interactable = false;
        return accepted;
    }

    private Vector2 _travel(enum_anim a_anim) => a_anim switch
    {
        enum_anim.horizontal => Node.TryGetAbove<Canvas>()!.Size * Vector2.UnitX,
        enum_anim.vertical => Node.TryGetAbove<Canvas>()!.Size * Vector2.UnitY,
        _ => Vector2.Zero,
    };

    private Tween? _slide(enum_anim a_anim, Vector2 a_to, Action a_then)
    {
        if (a_anim is enum_anim.horizontal or enum_anim.vertical)
        {
            float duration = a_anim == enum_anim.horizontal ? Global.FX_MENU_SLIDEX_DURATION : Global.FX_MENU_SLIDEY_DURATION;
            return Node.TweenPosition(a_to, duration).OnComplete(a_then);
        }
        a_then();
        return null;
    }
}
