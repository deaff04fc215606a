namespace Plonkaroo;

// Fitting the camera and the canvas to the screen; the zoom and the shake.
public sealed partial class Primary
{
    private const string SHAKE_TWEEN = "shake_screen";

    // The interface may reach this far into the band that a notch or a system bar leaves unsafe.
    private const float SAFE_INSET_SHARE = 0.8f;

    // Half of what the camera shows on a 9:16 screen. Any other screen shows more, one way or the other.
    private static readonly Vector2 LEAST_VIEW = new(7.2f, 12.8f);

    private Camera m_camera = null!;
    private SafeArea m_safe_area = null!;
    private Vector2 m_camera_default;
    private bool m_zoom;
    private float m_zoom_speed;
    private float m_zoom_value;
    private float m_zoom_max;
    private float m_zoom_factor;
    private Vector2 m_zoom_offset;

    public event Global.voidEventFunction? camResizeEvent;

    /// <summary>Half the height of the view without zoom, in playfield units.</summary>
    public float orthographicHeight { get; private set; }

    public float orthographicWidth { get; private set; }

    /// <summary>The bottom of the screen in playfield coordinates: what falls below it is lost.</summary>
    public float outscreenY { get; private set; }

    public Vector2 canvasSize { get; private set; }

    public float safeTop { get; private set; }

    public float safeBottom { get; private set; }

    /// <summary>From the top of the screen down to the top of the playfield, in canvas units.</summary>
    public float topGap => canvasSize.Y - toCanvasHeight(Global.PLAYGROUND_HEIGHT);

    /// <summary>How far above the bottom of the canvas a height of the playfield shows.</summary>
    public float toCanvasHeight(float a_y) => canvasSize.Y * (a_y - outscreenY) / (2 * orthographicHeight);

    /// <summary>Closes in on a point of the world, until <see cref="zoomOff"/>.</summary>
    /// <param name="a_value">The progress to jump to, up to 1; 0 to ease in.</param>
    /// <param name="a_speed">Progress per second.</param>
    /// <param name="a_max">The share of the view that is given up at full progress.</param>
    public void zoomOn(Vector2 a_position, float a_value, float a_speed, float a_max)
    {
        (m_zoom, m_zoom_value, m_zoom_speed, m_zoom_max) = (true, a_value, a_speed, a_max);
        m_zoom_offset = a_position - m_camera_default;
    }

    public void zoomOff() => m_zoom = false;

    public void shake(float a_strength)
    {
        Tweens.Kill(SHAKE_TWEEN);
        var jolts = new Sequence();
        jolts.SetId(SHAKE_TWEEN);
        for (int i = 0; i < Global.FX_SKAKE_SCREEN_COUNT; i++)
        {
            var jolt = new Vector2(Rng.Range(-1, 1), Rng.Range(-1, 1)) * a_strength;
            jolts.Append(m_camera.Node.TweenPosition(m_camera_default + jolt, Global.FX_SKAKE_SCREEN_DURATION));
        }
        jolts.Append(m_camera.Node.TweenPosition(m_camera_default, Global.FX_SKAKE_SCREEN_DURATION));
    }

    private void _resize()
    {
        bool narrow = Screen.Width * 16 < Screen.Height * 9;
        orthographicHeight = narrow ? LEAST_VIEW.X * Screen.Height / Screen.Width : LEAST_VIEW.Y;
        orthographicWidth = orthographicHeight * Screen.Width / Screen.Height;
        m_camera.HalfHeight = orthographicHeight;

        var canvas = Core.instance.ui_canvas.Get<Canvas>();
        canvas.MatchHeight = !narrow;
        canvasSize = canvas.Size;

        var safe = m_safe_area.getSafeArea();
        safeTop = MathF.Ceiling(canvasSize.Y * (1 - safe.Max.Y / Screen.Height) * SAFE_INSET_SHARE);
        safeBottom = MathF.Ceiling(canvasSize.Y * safe.Min.Y / Screen.Height * SAFE_INSET_SHARE);

        root.Y = Global.PLAYGROUND_POSITION;
        outscreenY = m_camera_default.Y - orthographicHeight - root.Y;
        camResizeEvent?.Invoke();
    }

    private void _updateZoom()
    {
        if (!m_zoom && m_zoom_factor == 0)
            return;
        float step = m_zoom_speed * Time.Delta;
        m_zoom_factor = Math.Clamp(!m_zoom ? m_zoom_factor - step : m_zoom_value > 0 ? m_zoom_value : m_zoom_factor + step, 0, 1);

        // The view travels towards its target as far as it zooms, but never so far that it leaves the backdrop.
        float zoom = m_zoom_factor * m_zoom_max;
        var view = new Vector2(orthographicWidth, orthographicHeight) * (1 - zoom);
        var room = Vector2.Max(Vector2.Zero, new Vector2(Global.BACKGROUND_HWIDTH, Global.BACKGROUND_HHEIGHT) - view);
        var distance = Vector2.Abs(m_zoom_offset);
        float travel = zoom;
        if (travel * distance.X > room.X)
            travel = room.X / distance.X;
        if (travel * distance.Y > room.Y)
            travel = room.Y / distance.Y;

        m_camera.Node.Position = m_camera_default + MathF.Min(travel, 1) * m_zoom_offset;
        m_camera.HalfHeight = view.Y;
    }
}
