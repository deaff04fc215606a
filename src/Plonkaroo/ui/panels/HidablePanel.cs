namespace Plonkaroo;

/// <summary>A panel that makes the others step aside, and itself fades out for as long as any of them asks it to.</summary>
public abstract class HidablePanel : Component, IHidable
{
    protected bool m_shown;
    protected bool m_interactable;

    private readonly List<string> m_hidden = [];

    // Counts the changes of state, so that a fade can tell at its end whether it has been overtaken.
    private int m_change;

    public bool isShown => m_shown;

    public bool isInteractable => m_interactable;

    protected CanvasGroup m_canvas_group => field ??= Node.Get<CanvasGroup>();

    public virtual void show()
    {
        m_shown = true;
        m_interactable = false;
        PrimaryManager.instance?.hideHidables(Node.Name);
        unhide(null);
    }

    public virtual void close()
    {
        if (!m_shown)
            return;
        m_shown = m_interactable = false;
        m_change++;
        m_hidden.Clear();
        _leave();
        PrimaryManager.instance?.unhideHidables(Node.Name);
    }

    public virtual void unhide(string? a_asker)
    {
        if (m_shown && (a_asker is null || m_hidden.Remove(a_asker)) && m_hidden.Count == 0)
            _comeBack();
    }

    public virtual void hide(string? a_asker)
    {
        if (!m_shown)
            return;
        if (a_asker is not null)
            m_hidden.Add(a_asker);
        m_change++;
        m_canvas_group.TweenAlpha(0, Global.FX_UI_FADE).OnComplete(() => m_interactable = false);
    }

    /// <summary>
    /// The guard of a button that opens something over the panel. A press that it accepts leaves the panel inert for the length
    /// of a fade, by when what was opened covers it.
    /// </summary>
    protected bool _takePress()
    {
        if (!m_interactable)
            return false;
        m_interactable = false;
        unhide(null);
        return true;
    }

    /// <summary>Starts the motion that ends in <see cref="_closed"/>.</summary>
    protected abstract void _leave();

    protected virtual void _comeBack()
    {
        int change = ++m_change;
        m_canvas_group.TweenAlpha(1, Global.FX_UI_FADE).OnComplete(() =>
        {
            if (change == m_change)
                _fadedIn();
        });
    }

    /// <summary>The panel has faded in, and nothing has closed or hidden it meanwhile.</summary>
    protected virtual void _fadedIn() => m_interactable = true;

    protected virtual void _closed() { }
}
