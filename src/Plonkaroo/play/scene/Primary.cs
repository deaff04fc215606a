namespace Plonkaroo;

/// <summary>
/// The root of the play scene, in which menus, popups and levels all live. It loads the scene's contents, opens the game when
/// the start-up is ready, and starts and stops runs.
/// </summary>
public sealed partial class Primary : SceneBase
{
    public const string ROOT_OBJECT = "game";

    private bool m_initialized;

    public static Primary instance { get; private set; } = null!;

    /// <summary>The playfield and its backdrop.</summary>
    public Node root { get; private set; } = null!;

    public override void addSceneManager()
    {
        if (Core.instance.Node.TryGet<PrimaryManager>() is null)
            Core.instance.Node.Add<PrimaryManager>().init();
    }

    /// <summary>Opens the game: a new player goes straight into the first level, any other to the home page.</summary>
    public void init()
    {
        ManagerAudio.instance.init();
        ManagerFirebase.instance.checkUpdateAndRemote();
        if (PlayerData.instance.welcome == 0)
        {
            PlayerData.instance.welcome = Core.instance.timeInt + Global.WELCOME_DURATION;
            PlayerData.instance.save(true);
        }
        UiMenu.instance.init();

        if (PrimaryManager.instance.firstLaunch)
        {
            UiBg.instance.setIndex(Global.SPRITE_BG_NONE);
            (Game.instance.world, Game.instance.levelInWorld) = (0, 0);
            play();
        }
        else
        {
            goHome(0);
        }

        m_initialized = true;
        ManagerPrivacy.instance.checkConsentPrompt();
    }

    protected override void OnCreate()
    {
        instance = this;
        m_safe_area = Node.Add<SafeArea>();
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ManagerGlobal.instance.resizeEvent += _resize;
        ManagerPrivacy.instance.showConsentPrompt += _showConsentPrompt;
    }

    protected override void OnStart()
    {
        base.OnStart();
        root = Stage.Find(ROOT_OBJECT)!;
        m_camera = Camera.Main!;
        m_camera_default = m_camera.Node.Position;
        _resize();
        _loadAssets();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isPlaying)
            m_playing_for += Time.UnscaledDelta;
        _updateZoom();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ManagerGlobal.instance?.resizeEvent -= _resize;
        ManagerPrivacy.instance?.showConsentPrompt -= _showConsentPrompt;
    }

    // The managers and the time scale outlive the scene, which a reload may end at any moment.
    protected override void OnDestroy()
    {
        _stopLoading();
        _endGame1();
        Time.Scale = 1;
        PrimaryManager.instance?.DestroyNow();
        Game.instance.destroy();
    }

    private void _showConsentPrompt()
    {
        if (m_initialized)
            ManagerAsset.instance.loadUiAndThen<PopupConsent>(DataMain.instance.popup_consent, popup => popup.show());
    }
}
