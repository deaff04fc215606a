using static Plonkaroo.HidableInMenu;

namespace Plonkaroo;

/// <summary>The navigator: it opens and closes the menu, and moves between its pages one transition at a time.</summary>
public sealed partial class UiMenu : Component
{
    // The first five are the tabs, in the order of the bar. A deeper page has a higher index.
    public const int INDEX_SHOP = 0;
    public const int INDEX_SKINS = 1;
    public const int INDEX_HOME = 2;
    public const int INDEX_FRIENDS = 3;
    public const int INDEX_SETTINGS = 4;
    public const int INDEX_LIBRARY = 5;
    public const int INDEX_WORLDS = 6;
    public const int INDEX_LEVELS = 7;
    public const int INDEX_PLAY = 8;

    private const int NO_PAGE = -1;
    private const float FIRST_GIFTS_DELAY = 2;

    private static readonly int[] m_bgs =
    [
        Global.SPRITE_BG_GEM, Global.SPRITE_BG_STAR, Global.SPRITE_BG_WORLD_SPECIFIC, Global.SPRITE_BG_HEART,
        Global.SPRITE_BG_CHEESE, Global.SPRITE_BG_LIBRARY, Global.SPRITE_BG_WORLD, Global.SPRITE_BG_WORLD_SPECIFIC,
        Global.SPRITE_BG_NONE,
    ];

    private List<HidableInMenu> m_uis = [];
    private int m_current = NO_PAGE;

    // The page being left, for as long as a transition runs.
    private int m_last = NO_PAGE;
    private bool m_first_time = true;
    private Sequence? m_slides;

    public static UiMenu instance { get; private set; } = null!;

    public bool isShowing { get; private set; }

    public bool isOnPlay => m_current == INDEX_PLAY;

    /// <summary>Once for each play scene, when all the screens have been loaded.</summary>
    public void init()
    {
        _initBar();
        m_uis =
        [
            UiShop.instance, UiSkins.instance, UiHome.instance, UiFriends.instance, UiSettings.instance,
            UiLibrary.instance, UiWorlds.instance, UiLevels.instance, UiPlay.instance,
        ];
        Node.Active = false;
        m_uis.ForEach(page => page.init());
    }

    /// <summary>Opens the menu on a page: at once the first time, from below afterwards.</summary>
    public void show(int a_index)
    {
        var slides = _startSlides();
        Node.Active = true;
        Node.Get<CanvasGroup>().Alpha = 1;
        if (m_first_time)
            Tween.After(FIRST_GIFTS_DELAY, _processTodo).SetTarget(this);
        else
            _processTodo();
        if (a_index == INDEX_HOME)
            _onShowingHome();

        m_current = a_index;
        UiBg.instance.setIndex(m_bgs[a_index]);
        _showBar();

        var anim = m_first_time ? enum_anim.none : enum_anim.vertical;
        foreach (var part in _partsOnScreen())
            slides.Insert(0, part.show(anim, -1));

        (m_first_time, isShowing) = (false, true);
        _addListeners();
    }

    public void showLevels() => show(INDEX_LEVELS);

    public void showSkins() => show(INDEX_SKINS);

    public void hide()
    {
        if (!isShowing)
            return;
        _removeListeners();
        isShowing = false;

        var slides = _startSlides();
        foreach (var part in _partsOnScreen())
            slides.Insert(0, part.hide(enum_anim.vertical, 1));
        slides.OnComplete(() =>
        {
            m_uis.ForEach(page => page.hide(enum_anim.none, 1));
            m_bottom.Active = false;
        });
    }

    /// <summary>The handler of the bar's buttons.</summary>
    public void onSelect(Node a_button)
    {
        if (ManagerInput.instance.m_interactable && m_current != INDEX_LEVELS)
            _onSelect(a_button.SiblingIndex);
    }

    public void gotoShop() => _goto(INDEX_SHOP);

    public void gotoHome() => _goto(INDEX_HOME);

    public void gotoWorlds() => _goto(INDEX_WORLDS);

    public void gotoLibrary() => _goto(INDEX_LIBRARY);

    public void gotoLevels() => _goto(INDEX_LEVELS);

    public void gotoPlay(bool a_from_home)
    {
        UiPlay.instance.fromHome = a_from_home;
        _goto(INDEX_PLAY);
    }

    protected override void OnCreate()
    {
        instance = this;
        Node.Get<CanvasGroup>().Alpha = 0;
    }

    protected override void OnDestroy() => _removeListeners();

    private static void _processTodo() => PlayerData.instance.processTodo();

    private static void _onShowingHome()
    {
        var (game, player) = (Game.instance, PlayerData.instance);
        (game.world, game.levelInWorld) = Math.DivRem(player.levelClamped, Global.LEVELS_BY_WORLD);

        // The mode of the last grid visited must not reach a level that has not earned it.
        game.hardcore &= player.getStarsForLevel(game.level) >= Global.STARS_SILVER;
    }

    private HidableInMenu[] _partsOnScreen() => [m_uis[m_current], UiBg.instance, UiHudOutGame.instance];

    private void _addListeners()
    {
        _removeListeners();
        Primary.instance.camResizeEvent += _camResize;
        m_swipe_start = null;
    }

    private void _removeListeners() => Primary.instance?.camResizeEvent -= _camResize;

    private void _goto(int a_index)
    {
        _onSelect(a_index);
        _slideBar(_isTab(m_current));
    }

    private void _onSelect(int a_index)
    {
        if (a_index == INDEX_SETTINGS && m_current == INDEX_SETTINGS)
            UiTest.instance?.onButton();
        if (!isShowing || a_index == m_current || m_last != NO_PAGE)
            return;

        var slides = _startSlides();
        if (a_index == INDEX_HOME)
            _onShowingHome();
        ManagerAudio.instance.playSound(SD_UI_SWIPE);

        int dir = m_current < a_index ? 1 : -1;
        (m_last, m_current) = (m_current, a_index);
        slides.Insert(0, UiBg.instance.fadeTo(m_bgs[m_current])).Insert(0, _tweenButtons());

        var (anim, half) = _isTab(m_last) && _isTab(m_current)
            ? (enum_anim.horizontal, Global.FX_MENU_SLIDEX_DURATION / 2)
            : (enum_anim.vertical, Global.FX_MENU_SLIDEY_DURATION / 2);
        var page = m_uis[m_current];
        slides.Insert(0, m_uis[m_last].hide(anim, dir))
            .Insert(half, m_uis[m_last].canvasGroup?.TweenAlpha(0, half))
            .Insert(0, page.show(anim, dir))
            .OnComplete(() => m_last = NO_PAGE);

        // In a window the moves start once what the page brings can be drawn, so that its pictures come to the screen a
        // little in each frame rather than all in the first frame of the move.
        page.askForTextures();
        if (!page.canDrawNow)
            slides.HoldUntil(Wait.ReadyToDraw(page.askForTextures, () => page.canDrawNow));
    }

    // While anything slides, a shield keeps presses from the pages: a button would spend its page's one press on a move that
    // is refused, and a cell would change the selection under the page that is coming in.
    private Sequence _startSlides()
    {
        m_slides?.Complete();
        var shield = Node["shield"];
        shield.Active = true;
        m_slides = new Sequence();
        m_slides.SetTarget(this).OnComplete(() => shield.Active = false);
        return m_slides;
    }
}
