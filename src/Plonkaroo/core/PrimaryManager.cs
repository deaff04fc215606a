namespace Plonkaroo;

/// <summary>
/// Brings the game from a cold start to a playable state, then serves the play scene for as long as that lives. A reload makes
/// a new one, which starts over from the profile file.
/// </summary>
public sealed partial class PrimaryManager : Component
{
    public const string PRELOAD_LABEL = "primary";

    // The first build with hard mode. A profile from an earlier one is told about it, once.
    private const int HARDCORE_BUILD = 10204;

    private static readonly string FIRST_WORLD = Worlds.idOf(0);

    private enum_step m_step;
    private bool m_started;

    public PrimaryManager() => instance = this;

    public enum enum_step { starting, pflogin, pfuser, preload, loaded, ready }

    public static PrimaryManager instance { get; private set; } = null!;

    /// <summary>The player has never been welcomed, and is led from level to level without the menus.</summary>
    public bool firstLaunch { get; set; }

    /// <summary>The landing scene may leave.</summary>
    public bool loaded => m_step == enum_step.loaded;

    public bool ready => m_step == enum_step.ready;

    public void init()
    {
        (m_step, m_started) = (enum_step.starting, false);
        Persistent.instance.playerDataUnwritable += _onPlayerDataUnwritable;
        PlayerData.instance.init();
        Strings.setLang(PlayerData.instance.lang);

        var backend = ManagerPlayFab.instance;
        backend.clear();
        backend.loggedWithDeviceEvent += _checkPlayfab;
        backend.readyEvent += _checkPlayfab;
        backend.resyncEvent += _resync;
        backend.purchaseEvent += _onPurchase;
        backend.dailyRewardClaimed += _onDailyRewardClaimed;
        backend.updateStateEvent += _onUpdateStateEvent;
        backend.nonBlockingErrorEvent += _onNetworkError;
        ManagerFB.instance.error += _onNetworkError;
        Rechargeable.valueUpdate += _energyUpdate;

        m_step = enum_step.pflogin;
        backend.loginWithDevice();
        ManagerFirebase.instance.checkUpdateAndRemote();
    }

    /// <summary>The play scene has loaded its interface.</summary>
    public void started()
    {
        m_started = true;
        _checkReady();
    }

    /// <summary>Loads the play scene again. What has not been saved is lost.</summary>
    public void reload() => Core.staticReload();

    protected override void OnUpdate()
    {
        PlayerData.instance.updateRecharges();
        Worlds.instance.Update();
    }

    protected override void OnFixedUpdate() => _checkDailyReward(false);

    protected override void OnAppQuit() => PlayerData.instance.save(false);

    protected override void OnDestroy()
    {
        if (ManagerPlayFab.instance is { } backend)
        {
            backend.loggedWithDeviceEvent -= _checkPlayfab;
            backend.readyEvent -= _checkPlayfab;
            backend.resyncEvent -= _resync;
            backend.purchaseEvent -= _onPurchase;
            backend.dailyRewardChanged -= _onDailyRewardReady;
            backend.dailyRewardClaimed -= _onDailyRewardClaimed;
            backend.updateStateEvent -= _onUpdateStateEvent;
            backend.nonBlockingErrorEvent -= _onNetworkError;
        }
        Persistent.instance?.playerDataUnwritable -= _onPlayerDataUnwritable;
        ManagerFB.instance?.error -= _onNetworkError;
        ManagerFirebase.instance?.fcmTokenReceived -= _onFcmTokenReceived;
        ManagerAsset.instance?.preloadedEvent -= _checkPreload;
        Rechargeable.valueUpdate -= _energyUpdate;
        Worlds.instance.destroy();
        PlayerData.instance.destroy();
        instance = null!;
    }

    // The backend always ends up ready, if only as offline; the start-up then goes on with the local profile.
    private void _checkPlayfab()
    {
        var (backend, player) = (ManagerPlayFab.instance, PlayerData.instance);
        if (m_step == enum_step.pflogin && player.ready && !backend.ready && backend.canRequestStart)
        {
            m_step = enum_step.pfuser;
            player.requestStart();
        }
        if (m_step is not (enum_step.pflogin or enum_step.pfuser) || !backend.ready)
            return;

        if (!backend.offline)
        {
            ManagerFirebase.instance.fcmTokenReceived += _onFcmTokenReceived;
            ManagerFirebase.instance.checkFcmToken();
        }
        player.updateStateWithPlayfab();
        Strings.setLang(player.lang);
        if (player.lang == 0)
            player.lang = Strings.langIndex;
        firstLaunch = player.welcome == 0;

        Worlds.instance.init();
        m_step = enum_step.preload;
        _preload();
    }

    private void _preload()
    {
        ManagerAsset.instance.preloadedEvent += _checkPreload;
        ManagerAsset.instance.preload(PRELOAD_LABEL);
        if (firstLaunch && !Worlds.instance.isLoaded(FIRST_WORLD))
        {
            Worlds.instance.worldResourceReady += _checkWorld;
            Worlds.instance.resetCachedSpriteFromMain();
            Worlds.instance.loadWorld(true);
        }
        _checkPreload();
    }

    private void _checkWorld(string a_id)
    {
        Worlds.instance.worldResourceReady -= _checkWorld;
        Game.instance.lockWorld(a_id);
        _checkPreload();
    }

    private void _checkPreload()
    {
        if (m_step == enum_step.preload && (!firstLaunch || Worlds.instance.isLoaded(FIRST_WORLD))
            && ManagerAsset.instance.preloaded.Contains(PRELOAD_LABEL))
        {
            ManagerAsset.instance.preloadedEvent -= _checkPreload;
            m_step = enum_step.loaded;
        }
        _checkReady();
    }

    // After a reload the scene may be there before the loading is done; whichever comes last goes on.
    private void _checkReady()
    {
        if (!loaded || !m_started)
            return;
        m_step = enum_step.ready;
        foreach (var counter in PlayerData.instance.recharges)
            counter.start();
        _initLocalNotifications();
        readyForDailyReward = !firstLaunch;
        _checkDailyReward(true);
        Primary.instance.init();
        _checkAndShowPopups();
        _tellUnsaved();
    }

    private void _checkAndShowPopups()
    {
        var player = PlayerData.instance;
        if (player.build >= HARDCORE_BUILD)
            return;
        if (player.isHardcoreUnlockedForWorld(0))
            Popups.open<PopupNewWorld>(DataMain.instance.popup_new_world, popup => popup.show(0, true), _checkAndShowPopups);
        player.build = HARDCORE_BUILD;
        player.save(true);
    }
}
