/*
 * Runs the friends page: which screen shows, when data is asked for, and what happens on failure.
 * Showing the page calls _request, which asks for the help status and, if the player is logged in,
 * starts a chain: _logged fetches the social data, _hasData passes the social friends to the
 * backend, and _friendsUpdated marks them ready. The display waits for both answers, which may
 * come in either order. Listeners come in two sets: init adds those that last as long as the page,
 * and show and hide switch the rest. An error drops the status and puts up the offline notice
 * until a new request.
 */
namespace Plonkaroo;

/// <summary>The friends page: a screen to connect, one to ask for energy and give it, and the ranking.</summary>
public sealed partial class UiFriends : HidableInMenu
{
    /// <summary>The seconds for which a help status stays good.</summary>
    public const int REQUEST_HELP_STATUS_COOLDOWN = 10;

    public const int SCREEN_CONNECT = 0;
    public const int SCREEN_HELP = 1;
    public const int SCREEN_ALL = 2;

    private static readonly string[] SCREENS = ["connect", "help", "all"];

    private readonly FriendData m_data_me = new();
    /// <summary>
    /// Matches no screen, so the first gotoScreen takes effect.
    /// </summary>
    private int m_screen = -1;
    /// <summary>
    /// Starts a full cooldown in the past, so that the first request is not held back.
    /// </summary>
    private int m_last_help_status = -REQUEST_HELP_STATUS_COOLDOWN;
    /// <summary>
    /// The id last sent to the backend as a login, so that each new account is sent once and not on
    /// every data refresh.
    /// </summary>
    private string m_last_facebook_id = "";
    private bool m_friends_ready;

    // A request has failed since the page last asked for its data.
    private bool m_failed;

    public static UiFriends instance { get; private set; } = null!;

    /// <summary>The player's name on the social network, once it is known.</summary>
    private static string? myName => social.names.GetValueOrDefault(social.fbId);

    private static ManagerFB social => ManagerFB.instance;

    private static ManagerPlayFab backend => ManagerPlayFab.instance;

    private StandardButton m_btn_connect => field ??= Node.Get<StandardButton>("connect/frame/connect");

    public override void init()
    {
        // Removing first keeps a second init from subscribing twice, which would run each handler
        // twice.
        _removeLifeListeners();
        backend.friendsUpdated += _friendsUpdated;
        backend.helpStatusEvent += _helpStatusEvent;
        backend.helpGivenEvent += _helpGivenEvent;
        backend.nonBlockingErrorEvent += _onError;
        // Links can arrive while the page is hidden; the inviter is kept until a login takes it.
        ManagerFirebase.instance.dynamicLinkReceived += _onDynamicLinkReceived;
        ManagerFirebase.instance.dynamicLinkCreated += _onDynamicLinkCreated;
        ManagerFirebase.instance.dynamicLinkFailed += _onDynamicLinkFailed;
    }

    public override Tween? show(enum_anim a_anim, float a_dir)
    {
        // Subscribed before _request, so that an answer cannot come before its listener.
        _addListeners();
        var slide = base.show(a_anim, a_dir);
        gotoScreen(social.needLogin ? SCREEN_CONNECT : SCREEN_HELP);
        _updateBtnInvite();
        _request();
        return slide;
    }

    public override Tween? hide(enum_anim a_anim, float a_dir)
    {
        // The backend and link listeners from init stay, so answers still update the page while it
        // is hidden.
        _removeListeners();
        return base.hide(a_anim, a_dir);
    }

    public void gotoScreen(int a_screen)
    {
        // Callers may ask for the current screen freely: it is neither rebuilt nor tracked again.
        if (a_screen == m_screen)
            return;
        m_screen = a_screen;
        foreach (string screen in SCREENS)
            Node[screen].Active = screen == SCREENS[a_screen];
        ManagerFirebase.instance.trackScreen($"friends_{SCREENS[a_screen]}");
        _updateMe();
    }

    public void onConnect()
    {
        Presses.report("friends_connect", SD_UI_CLICK);
        social.login();
    }

    public void onAll()
    {
        Presses.report("friends_all", SD_UI_CLICK);
        gotoScreen(SCREEN_ALL);
    }

    public void onBack()
    {
        Presses.report("friends_all_back", SD_UI_CLOSE);
        gotoScreen(SCREEN_HELP);
    }

    /// <summary>A failed start-up is only tried again by a reload; a line that dropped later is tried by the next save.</summary>
    public void onRetry()
    {
        ManagerAudio.instance.playSound(SD_UI_CLICK);
        // Without a usable account only a reload helps; when offline, a save tries the line.
        // Otherwise a request had failed, and _request asks again at once, since m_failed
        // overrides the cooldown.
        if (!backend.canUseAccount)
            PrimaryManager.instance.reload();
        else if (backend.offline)
            PlayerData.instance.save(true);
        else
            _request();
    }

    protected override void OnCreate()
    {
        instance = this;
        Node.Active = false;
    }

    // A login that is cancelled or fails raises no event.
    protected override void OnUpdate() => m_btn_connect.disabledAndClickable = !social.needLogin;

    protected override void OnDestroy()
    {
        _removeListeners();
        _removeLifeListeners();
    }

    private void _addListeners()
    {
        // A show without a hide in between would otherwise double the listeners.
        _removeListeners();
        m_timer.endOfTimer += _updateMe;
        social.logged += _logged;
        social.hasData += _hasData;
        social.error += _onError;
        backend.offlineEvent += _onOffline;
        Primary.instance.camResizeEvent += _camResize;
    }

    private void _removeListeners()
    {
        // The null checks below matter when OnDestroy runs after a manager has gone.
        m_timer.endOfTimer -= _updateMe;
        social?.logged -= _logged;
        social?.hasData -= _hasData;
        social?.error -= _onError;
        backend?.offlineEvent -= _onOffline;
        Primary.instance?.camResizeEvent -= _camResize;
    }

    private void _removeLifeListeners()
    {
        backend?.friendsUpdated -= _friendsUpdated;
        backend?.helpStatusEvent -= _helpStatusEvent;
        backend?.helpGivenEvent -= _helpGivenEvent;
        backend?.nonBlockingErrorEvent -= _onError;
        ManagerFirebase.instance?.dynamicLinkReceived -= _onDynamicLinkReceived;
        ManagerFirebase.instance?.dynamicLinkCreated -= _onDynamicLinkCreated;
        ManagerFirebase.instance?.dynamicLinkFailed -= _onDynamicLinkFailed;
    }

    /// <summary>Asks for what the lists are built from. The rows that are there stay in view meanwhile, greyed.</summary>
    private void _request()
    {
        int now = Core.instance.timeInt;
        // A status asked for at 100 is reused at 110 and asked for again at 111. After a failure
        // it is asked for regardless, so this test must come before m_failed is reset below.
        if (m_failed || now - m_last_help_status > REQUEST_HELP_STATUS_COOLDOWN)
        {
            (m_status_ready, m_last_help_status) = (false, now);
            backend.requestHelpStatus();
        }

        (m_friends_ready, m_failed) = (false, !backend.online);
        // A status still within its cooldown is kept only while online.
        m_status_ready &= backend.online;
        // No gift can be started from old rows; the rebuild decides afresh who can be helped.
        foreach (var row in m_ui_friends_help.Values)
            row.disableHelp();
        // While online this leaves the rows in place, as the friends are not ready; offline it
        // clears them and shows the notice.
        _updateDisplay();
        // Already logged in, so no login event is needed to start the chain.
        if (social.isLogged)
            _logged();
    }

    private void _onOffline()
    {
        // The event fires on changes both ways, so the current state decides between failing and
        // asking again.
        if (backend.offline)
            _onError(null);
        else
            _request();
    }

    // Whatever failed, what is on the page can no longer be trusted: an ask or a gift may not have got through.
    private void _onError(string? a_error)
    {
        (m_failed, m_status_ready) = (true, false);
        // A logged-in player has nothing to do on the connect screen, and the offline notice is on
        // the list screens.
        if (m_screen == SCREEN_CONNECT && social.isLogged)
            gotoScreen(SCREEN_HELP);
        _updateDisplay();
    }

    private void _logged()
    {
        // The login may have ended in a logout, which leads back to the connect screen.
        if (!social.isLogged)
        {
            gotoScreen(SCREEN_CONNECT);
            return;
        }

        // The player's own entry is filled from local data, so their card is right before any
        // friend arrives.
        m_data_me.avatar = PlayerData.instance.skin;
        PlayerData.instance.updateStats(m_data_me);
        _updateMe();
        m_all_me.updateDisplay(UiFriendCard.NO_RANK, m_data_me);
        social.getData();
    }

    private void _hasData()
    {
        if (!social.isLogged)
        {
            gotoScreen(SCREEN_CONNECT);
            return;
        }

        if (m_screen == SCREEN_CONNECT)
            gotoScreen(SCREEN_HELP);
        // An unknown name becomes empty, which leaves the row's name label as it was.
        m_data_me.nickname = myName ?? "";
        _updateMe();
        backend.requestFbFriends(social.fbId, social.friends);
        // The id is remembered only when sent online, so a login skipped offline is tried with the
        // next data. _takeInvite empties the stored invitation, so it too must wait for this
        // branch.
        if (social.fbId != m_last_facebook_id && backend.online)
        {
            m_last_facebook_id = social.fbId;
            backend.requestFbLogin(social.fbId, myName, _takeInvite());
        }
    }

    private void _friendsUpdated()
    {
        // If the help status is still out, the display keeps waiting and _helpStatusEvent
        // completes it.
        m_friends_ready = true;
        _updateDisplay();
    }
}
