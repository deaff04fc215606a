namespace Plonkaroo;

/// <summary>The level card. The level itself stands behind it on the playfield, as a preview.</summary>
public sealed class UiPlay : HidableInMenu
{
    private PopupSelectBooster? m_popup_select_booster;

    // The open levels on either side, in the world, or Game.NO_LEVEL.
    private int m_prev = Game.NO_LEVEL;
    private int m_next = Game.NO_LEVEL;

    public static UiPlay instance { get; private set; } = null!;

    /// <summary>Opened by the home page's play button: it goes straight on to the boosters, and back leads home.</summary>
    public bool fromHome { get; set; }

    private Node m_frame => Node.Children[0]["frame"];

    /// <summary>The level behind the card comes into view as the menu's backdrop fades.</summary>
    public override bool canDrawNow => Assets.CanDrawNow(Node) && Assets.CanDrawNow(Game.instance.stage);

    public override void askForTextures()
    {
        Assets.AskForTextures(Node);
        Assets.AskForTextures(Game.instance.stage);
    }

    public override Tween? show(enum_anim a_anim, float a_dir)
    {
        ManagerFirebase.instance.trackScreen("level");
        m_frame.Get<Image>().Sprite = UiLevels.frameSprite;
        _updateDisplayLevel();
        (m_prev, m_next) = (_lookUp(-1), _lookUp(1));
        _showNeighbours();

        // From home the boosters open as soon as the card is in: asked for now, their pictures come up while it slides.
        if (fromHome)
            DataMain.instance.popup_select_booster.AskForTextures();
        return base.show(a_anim, a_dir);
    }

    public override void onShown()
    {
        base.onShown();
        if (fromHome)
            onPlay();
    }

    public override Tween? hide(enum_anim a_anim, float a_dir)
    {
        if (m_popup_select_booster.exists())
            m_popup_select_booster.close();
        return base.hide(a_anim, a_dir);
    }

    // The page stays interactable, so that the popup can be opened again once it has been closed.
    public void onPlay()
    {
        if (!m_interactable || m_popup_select_booster.exists())
            return;
        ManagerFirebase.instance.trackEvent("level_play");
        if (!fromHome)
            ManagerAudio.instance.playSound(SD_UI_CROC);
        ManagerAsset.instance.loadUiAndThen<PopupSelectBooster>(DataMain.instance.popup_select_booster, popup =>
        {
            m_popup_select_booster = popup;
            popup.showWhenPreloaded();
        });
    }

    public void onBack()
    {
        if (!_takePress())
            return;
        Presses.report("level_back", SD_UI_CLOSE);
        var game = Game.instance;
        game.clearSession();
        game.clearStage(true);
        Helpers.removeAllChild(game.stage);
        if (fromHome)
            UiMenu.instance.gotoHome();
        else
            UiMenu.instance.gotoLevels();
    }

    public void onPrev() => _step(-1);

    public void onNext() => _step(1);

    protected override void OnCreate()
    {
        instance = this;
        Node.Active = false;
    }

    private int _lookUp(int a_dir) =>
        PlayerData.instance.getFollowingLevelInWorld(Game.instance.hardcore, Game.instance.level, a_dir);

    // The level left behind is the neighbour on the other side, even one that could not be reached from here: only the
    // way ahead is looked up again.
    private void _step(int a_dir)
    {
        int level = a_dir < 0 ? m_prev : m_next;
        if (level == Game.NO_LEVEL)
            return;
        ManagerAudio.instance.playSound(SD_UI_CLICK);
        int left = Game.instance.levelInWorld;
        Game.instance.levelInWorld = level;
        _updateDisplayLevel();
        if (a_dir < 0)
            (m_prev, m_next) = (_lookUp(-1), left);
        else
            (m_prev, m_next) = (left, _lookUp(1));
        _showNeighbours();
    }

    // Opened from home, the card leads only to the boosters.
    private void _showNeighbours()
    {
        m_frame["preview/prev"].Active = !fromHome && m_prev != Game.NO_LEVEL;
        m_frame["preview/next"].Active = !fromHome && m_next != Game.NO_LEVEL;
    }

    private void _updateDisplayLevel()
    {
        var game = Game.instance;
        m_frame.Get<Label>("title").Text = Captions.level(game.level);

        // Three silver stars, then the gold one of hard mode, each over its empty slot.
        int earned = PlayerData.instance.getStarsForLevel(game.level);
        for (int i = 0; i < Global.STARS_GOLD; i++)
        {
            bool in_mode = game.hardcore == (i >= Global.STARS_SILVER);
            m_frame["stars_frame"].Children[i].Active = in_mode;
            m_frame["stars"].Children[i].Active = in_mode && i < earned;
        }
        game.loadLevel(true);

        // The level comes into view as the menu's backdrop fades. Asked for now, its pictures are decoded while the rest of
        // the frame is set up.
        Assets.AskForTextures(game.stage);
    }
}
