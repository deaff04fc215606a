namespace Plonkaroo;

public sealed partial class Core
{
    private const float FADE_DURATION = 0.25f;
    private const string CANVAS = "UI";

    private static readonly Color FADE_COLOR = Color.Black;

    private StepIndex m_step_index;
    private float m_step_time;
    private Image? m_step_object;
    private string m_level = "";
    private SceneLoad? m_async_operation;
    private bool m_fadein_ready = true;

    /// <summary>A scene change counts down through these.</summary>
    public enum StepIndex { None, In, Load, Out, End }

    /// <summary>The current scene's canvas, under which every panel is made.</summary>
    public Node ui_canvas { get; private set; } = null!;

    /// <summary>While false a new scene stays covered. Setting it takes the cover off at once.</summary>
    public bool FadeInReady
    {
        get => m_fadein_ready;
        set
        {
            if (value == m_fadein_ready)
                return;
            m_fadein_ready = value;
            if (value)
                nextStep();
        }
    }

    /// <summary>Loads the current scene again, between a fade out and a fade in.</summary>
    public static void staticReload()
    {
        instance.m_level = Stage.SceneName;
        instance.m_async_operation = null;
        instance._startFadeOut();
    }

    /// <summary>
    /// Loads a scene in the background and changes to it behind a fade. It stays covered until <see cref="FadeInReady"/>.
    /// </summary>
    public void loadAsync(string a_levelname)
    {
        m_level = a_levelname;
        m_fadein_ready = false;
        _clearTheWay();
        m_async_operation = Stage.LoadInBackground(m_level);
        StartRoutine(_fadeOutWhenLoaded(m_async_operation));
    }

    // A scene change hides a full collection better than any moment of play would.
    private static void _clearTheWay()
    {
        GC.Collect();
        Tweens.KillAll();
    }

    private IEnumerator<Wait> _fadeOutWhenLoaded(SceneLoad a_load)
    {
        yield return Wait.Until(() => m_step_index == StepIndex.None && a_load.Progress >= SceneLoad.Waiting);
        _startFadeOut();
    }

    private void _startFadeOut()
    {
        m_step_index = StepIndex.End;
        nextStep();
    }

    private void nextStep()
    {
        ui_canvas = Stage.Find(CANVAS)!;
        if (m_step_index == StepIndex.None)
            return;

        m_step_index--;
        m_step_time = FADE_DURATION;
        if (m_step_index == StepIndex.Load)
        {
            _changeScene();
            return;
        }

        m_step_object?.Node.DestroyNow();
        m_step_object = m_step_index != StepIndex.None && ui_canvas is not null ? _createCover() : null;
        _paintCover();
    }

    private void _changeScene()
    {
        if (m_async_operation is not null)
        {
            m_async_operation.AllowActivation = true;
            return;
        }
        _clearTheWay();
        Stage.Load(m_level);
    }

    private void _advanceFade()
    {
        _keepCovered();
        if (m_step_index != StepIndex.Out && (m_step_index != StepIndex.In || !m_fadein_ready))
            return;
        m_step_time = MathF.Max(0, m_step_time - Time.Delta);
        _paintCover();
        if (m_step_time == 0)
            nextStep();
    }

    // A scene that loads behind the fade stays black, whatever it builds, until it asks to be shown: its screens are then
    // neither drawn nor uploaded in the frame that makes them, but asked for ahead. The old cover went with the old scene.
    private void _keepCovered()
    {
        if (m_step_index == StepIndex.Load && !m_fadein_ready && !m_step_object.exists()
            && Stage.Find(CANVAS) is { } canvas)
        {
            ui_canvas = canvas;
            m_step_object = _createCover();
            m_step_object.Color = FADE_COLOR;
        }
    }

    private Image _createCover()
    {
        var cover = ui_canvas.AddChild(new RectNode("cover").Stretch());
        cover.Add(new InFront { layer = InFront.LAYER_COVER });
        return cover.Add(new Image { Veil = 1 });
    }

    private void _paintCover()
    {
        float left = m_step_time / FADE_DURATION;
        m_step_object?.Color = FADE_COLOR.WithAlpha(m_step_index == StepIndex.Out ? 1 - left : left);
    }
}
