namespace Plonkaroo.Content;

/// <summary>
/// A panel that belongs to a service, not to the game: it moves on unscaled time, since the game may stand still behind it,
/// and it answers exactly once.
/// </summary>
public abstract class Sheet(Action<bool> closed) : Component
{
    private const float OpenSeconds = 0.3f;
    private const float FadeSeconds = 0.18f;
    private const float SmallZoom = 0.75f;

    private Action<bool>? _closed = closed;

    private CanvasGroup Fade => Node.Get<CanvasGroup>();

    /// <summary>
    /// Puts the sheet on a root that holds its parts. Unless it is flat, it springs in as well as fades. A popup that the game
    /// opens while the sheet waits goes behind it: the game stands still behind the sheet, so the popup could not fade in, and
    /// yet it would take every click.
    /// </summary>
    protected RectNode On(RectNode root, bool flat = false)
    {
        root.With(new CanvasGroup { Alpha = 0 }, new InFront { layer = InFront.LAYER_SHEET });
        return flat ? root.With(this) : root.With(new PanelZoom(), this);
    }

    protected void Accept()
    {
        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_UI_CLICK);
        Close(true);
    }

    protected void Cancel()
    {
        ManagerAudio.instance.playSound(ManagerAudio.enum_sound_index.SD_UI_CLOSE);
        Close(false);
    }

    protected void Close(bool accepted)
    {
        if (_closed is null)
            return;
        Fade.Interactable = false;
        Tweens.Kill(Fade);
        Fade.TweenAlpha(0, FadeSeconds).Unscaled().OnComplete(() => Node.Destroy());
        Answer(accepted);
    }

    protected override void OnCreate()
    {
        if (Assets.TextureSupply is null)
            Open();
        else
            StartRoutine(OpenWhenReady());
    }

    // The menu hears swipes through anything, and the page that waits for the answer must still be there to get it.
    protected override void OnEnable() => ManagerInput.instance?.m_interactable = false;

    protected override void OnDisable() => ManagerInput.instance?.m_interactable = true;

    protected override void OnDestroy() => Answer(false);

    private void Open()
    {
        Fade.TweenAlpha(1, FadeSeconds).Unscaled();
        if (Node.TryGet<PanelZoom>() is { } zoom)
        {
            Tween.To(() => SmallZoom, amount => zoom.Amount = amount, 1, OpenSeconds)
                .SetEase(Ease.OutBack).SetTarget(zoom).Unscaled();
        }
    }

    // In a window the sheet stays unseen until its pictures are on the GPU, where they go a little in each frame: a sheet
    // over the whole screen brings many at once.
    private IEnumerator<Wait> OpenWhenReady()
    {
        yield return Wait.NextFrame;
        yield return Wait.ReadyToDraw(() => Assets.AskForTextures(Node), () => _closed is null || Assets.CanDrawNow(Node));
        if (_closed is not null)
            Open();
    }

    private void Answer(bool accepted)
    {
        var answer = _closed;
        _closed = null;
        answer?.Invoke(accepted);
    }
}
