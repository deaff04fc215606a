namespace Plonkaroo;

/// <summary>The developer's panel. It opens on four taps in the corners of the settings page, then one on its tab.</summary>
public sealed partial class UiTest : Component
{
    // Parts of the screen's width and height.
    private const float CORNER = 0.3f;

    private static readonly enum_corner[] ACCESS_CODE =
        [enum_corner.top_left, enum_corner.top_right, enum_corner.bottom_right, enum_corner.bottom_left];

    private int m_step;

    /// <summary>Takes over the switches of the panel that a reload destroyed: they last as long as the program runs.</summary>
    public UiTest()
    {
        if (instance is { } last)
        {
            (zoom, slowmo, almost, collision, bounce) = (last.zoom, last.slowmo, last.almost, last.collision, last.bounce);
            (exclusiveMultiplier, exclusiveBlendAdd) = (last.exclusiveMultiplier, last.exclusiveBlendAdd);
        }
    }

    private enum enum_corner { none, top_left, top_right, bottom_right, bottom_left }

    public static UiTest instance { get; private set; } = null!;

    /// <summary>Allows the camera to zoom during the slow motion.</summary>
    public bool zoom { get; set; } = true;

    /// <summary>Allows the slow motion near the last block.</summary>
    public bool slowmo { get; set; } = true;

    /// <summary>Allows the check that is made when a single block remains.</summary>
    public bool almost { get; set; } = true;

    public int collision { get; private set; }

    public int bounce { get; private set; } = 1;

    private CanvasGroup m_canvas_group => field ??= Node.Get<CanvasGroup>();

    /// <summary>Counts a release on the settings page.</summary>
    public void onTap()
    {
        var corner = _cornerAt(Pointer.Position);
        m_step = corner == ACCESS_CODE[0] ? 1 : m_step < ACCESS_CODE.Length && corner == ACCESS_CODE[m_step] ? m_step + 1 : 0;
    }

    /// <summary>The settings tab was pressed on its own page: opens the panel if the code is complete.</summary>
    public bool onButton()
    {
        bool complete = m_step == ACCESS_CODE.Length;
        m_step = 0;
        if (complete)
            show();
        return complete;
    }

    public void show()
    {
        m_canvas_group.Alpha = 0;
        Node.MoveToFront();
        Node.Active = true;
        _fade(true);
    }

    public void hide() => _fade(false).OnComplete(() => Node.Active = false);

    public void onClose()
    {
        ManagerAudio.instance.playSound(SD_UI_CLOSE);
        hide();
    }

    public void onZoom() => zoom = !zoom;

    public void onSlowmo() => slowmo = !slowmo;

    public void onAlmost() => almost = !almost;

    public void onCollision() => collision = 1 - collision;

    public void onBounce() => bounce = 1 - bounce;

    protected override void OnCreate()
    {
        instance = this;
        Node.Active = false;
    }

    private static enum_corner _cornerAt(Vector2 a_point)
    {
        var (x, y) = (a_point.X / Screen.Width, a_point.Y / Screen.Height);
        float tab_bar = (Primary.instance.safeBottom + Global.MENU_BUTTON_HEIGHT_NORMAL) / Primary.instance.canvasSize.Y;
        return (x, y) switch
        {
            _ when y < tab_bar => enum_corner.none,
            ( < CORNER, > 1 - CORNER) => enum_corner.top_left,
            ( > 1 - CORNER, > 1 - CORNER) => enum_corner.top_right,
            ( > 1 - CORNER, < CORNER) => enum_corner.bottom_right,
            ( < CORNER, < CORNER) => enum_corner.bottom_left,
            _ => enum_corner.none,
        };
    }

    private Tween _fade(bool a_in)
    {
        m_canvas_group.BlocksRaycasts = m_canvas_group.Interactable = a_in;
        Tweens.Kill(m_canvas_group);
        return m_canvas_group.TweenAlpha(a_in ? 1 : 0, Global.FX_UI_FADE);
    }
}
