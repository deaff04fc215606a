namespace Plonkaroo;

/// <summary>
/// A panel that opens and closes with the clips of its animator, which call <see cref="started"/> and <see cref="ended"/>.
/// A subclass calls the base creation step first, and deactivates or destroys itself in <see cref="HidablePanel._closed"/>.
/// </summary>
public class HidableAnim : HidablePanel
{
    /// <summary>The animator's bool that plays the closing clip.</summary>
    public const string CLOSE = "close";

    /// <summary>Enabled only while a clip plays.</summary>
    protected Animator m_animator => field ??= Node.Get<Animator>();

    public override void show()
    {
        m_canvas_group.Alpha = 1;
        if (!m_shown)
            _playClip(a_close: false);
        base.show();
    }

    public override void hide(string? a_asker)
    {
        m_interactable = false;
        base.hide(a_asker);
    }

    public void showWhenPreloaded() => StartRoutine(__showWhenPreloaded());

    public void started() => StartRoutine(__started());

    public void ended() => StartRoutine(__ended());

    protected override void OnCreate()
    {
        m_animator.Enabled = false;
        m_canvas_group.Alpha = 0;
    }

    /// <summary>Loads what the panel needs before it opens.</summary>
    protected virtual IEnumerator<Wait> preload()
    {
        yield return Wait.NextFrame;
    }

    protected virtual void _shown() { }

    /// <summary>
    /// In a window, keeps the panel unseen and its opening clip at its start until what it shows can be drawn at no cost,
    /// for half a second at most, so that its pictures come to the screen a little in each frame. Called on an active panel
    /// once its content is set; a panel that is open already, its clip over, stays as it is.
    /// </summary>
    protected void _openWhenReady()
    {
        if (!m_animator.Enabled)
            return;
        Assets.AskForTextures(Node);
        if (Assets.CanDrawNow(Node))
            return;
        m_animator.Enabled = false;
        Node.AsRect.DrawAlpha = 0;
        StartRoutine(__openWhenReady());
    }

    protected override void _leave() => _playClip(a_close: true);

    private void _playClip(bool a_close)
    {
        m_animator.Enabled = true;
        m_animator.SetBool(CLOSE, a_close);
    }

    private IEnumerator<Wait> __showWhenPreloaded()
    {
        using var steps = preload();
        while (steps.MoveNext())
            yield return steps.Current;
        Assets.AskForTextures(Node);
        if (!Assets.CanDrawNow(Node))
            yield return Wait.ReadyToDraw(() => Assets.AskForTextures(Node), () => Assets.CanDrawNow(Node));
        show();
    }

    // Closed meanwhile, it plays its closing clip instead.
    private IEnumerator<Wait> __openWhenReady()
    {
        yield return Wait.ReadyToDraw(() => Assets.AskForTextures(Node), () => !m_shown || Assets.CanDrawNow(Node));
        if (m_shown)
            m_animator.Enabled = true;
    }

    private IEnumerator<Wait> __started()
    {
        m_animator.Enabled = false;
        yield return Wait.NextFrame;
        _shown();
    }

    // A panel that is kept for reuse may have been opened again while it was closing.
    private IEnumerator<Wait> __ended()
    {
        yield return Wait.NextFrame;
        if (!m_shown)
            _closed();
    }
}
