namespace Plonkaroo;

/// <summary>A level's touch zone, pause button and cover. The level loop runs while it is active.</summary>
public sealed class UiGame : Component
{
    private const float PAUSE_WAIT = 1;

    // A run younger than this is not paused when the application comes back: an advert may just have started it.
    private const float AUTO_PAUSE_AFTER = 2;

    private Button m_pause = null!;
    private Node m_cache = null!;
    private ScreenFade m_fade = null!;
    private float m_pause_wait;

    // Whether the play scene knows where the finger that is down first touched.
    private bool m_touching;

    public static UiGame instance { get; private set; } = null!;

    public void show()
    {
        Primary.instance.camResizeEvent -= _camResize;
        Primary.instance.camResizeEvent += _camResize;
        _camResize();
        m_fade.show();
    }

    public void hide()
    {
        Primary.instance.camResizeEvent -= _camResize;
        m_fade.hide();
    }

    public void showPause(bool a_show) => m_pause.Node.Active = a_show;

    public void showCache(bool a_show) => m_cache.Active = a_show;

    public void onPause()
    {
        if (m_pause_wait > 0)
            return;
        m_pause.Interactable = false;
        m_pause_wait = PAUSE_WAIT;
        if (Primary.gateOpen)
            UiPause.instance.onPause();
    }

    protected override void OnCreate()
    {
        instance = this;
        var touchzone = Node.Children[0].Add<PointerTrigger>();
        touchzone.Down += _eventPointerDown;
        touchzone.Dragged += _eventPointerDrag;
        touchzone.Up += _eventPointerUp;
        m_pause = Node.Get<Button>("pause");
        m_cache = Node["cache"];
        m_fade = new ScreenFade(Node);
        Node.Active = false;
    }

    protected override void OnUpdate()
    {
        if (m_pause_wait > 0)
            m_pause_wait -= Time.Delta;
        else if (!m_pause.Interactable)
            m_pause.Interactable = true;
        Game.instance.update();
    }

    protected override void OnFixedUpdate() => Game.instance.fixedUpdate();

    protected override void OnDisable() => Primary.instance.camResizeEvent -= _camResize;

    protected override void OnAppPause(bool a_paused)
    {
        if (a_paused || !Primary.gateOpen || Primary.instance.isPlayingFor <= AUTO_PAUSE_AFTER)
            return;
        m_pause_wait = 0;
        onPause();
    }

    private void _camResize() => m_pause.Node.Y = Primary.instance.toCanvasHeight(0);

    private void _eventPointerDown(Vector2 a_pos)
    {
        m_touching = Primary.gateOpen;
        if (m_touching)
            ManagerInput.instance.onDown(a_pos.X, a_pos.Y);
    }

    // A finger that came down while the gate was closed starts from where it is, or the paddle would jump.
    private void _eventPointerDrag(Vector2 a_pos)
    {
        if (m_touching && Primary.gateOpen)
            ManagerInput.instance.onDrag(a_pos.X, a_pos.Y);
        else
            _eventPointerDown(a_pos);
    }

    private void _eventPointerUp(Vector2 a_pos)
    {
        if (Primary.gateOpen)
            ManagerInput.instance.onUp();
    }
}
