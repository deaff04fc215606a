/*
 * Shows the levels of Game.world and decides which of them are open. init numbers the cells by
 * their order in the grid, and show sets the titles, then calls _updateHardcore, which settles the
 * mode, its buttons and the cells. PlayerData.hardcore keeps the player's choice, while
 * Game.hardcore is the mode in effect for this world. The cells, frameSprite and UiPlay go by the
 * latter.
 */
namespace Plonkaroo;

/// <summary>The grid of the chosen world's levels, and the switch between normal and hard mode.</summary>
public sealed class UiLevels : HidableInMenu
{
    private List<UiLevel> m_levels = [];

    public static UiLevels instance { get; private set; } = null!;

    private Node m_frame => Node.Children[0];

    /// <summary>The sprite of a frame in the mode that is selected.</summary>
    public static Sprite? frameSprite => PrimaryManager.instance.getUiSprite(Game.instance.hardcore ? "frame01_hard" : "frame01");

    public override void init()
    {
        m_levels = [.. m_frame["grid"].Children.Select(cell => cell.Get<UiLevel>())];
        foreach (var (index, cell) in m_levels.Index())
            cell.setLevel(index);
    }

    public override Tween? show(enum_anim a_anim, float a_dir)
    {
        ManagerFirebase.instance.trackScreen("levels");
        m_frame.Get<Label>("title1").Text = Captions.worldName(Game.instance.world);
        m_frame.Get<Label>("title2").Text = Captions.world(Game.instance.world);
        _updateHardcore();
        return base.show(a_anim, a_dir);
    }

    public override void onShown()
    {
        base.onShown();
        Worlds.instance.resetCachedSpriteFromMain();
        Worlds.instance.loadWorld(false);
    }

    public void onBack()
    {
        if (!_takePress())
            return;
        Presses.report("levels_back", SD_UI_CLOSE);
        UiMenu.instance.gotoWorlds();
    }

    public void onBtnHardcore() => _switchMode("hardcore_enter", true);

    public void onBtnNormal() => _switchMode("hardcore_leave", false);

    protected override void OnCreate()
    {
        instance = this;
        Node.Active = false;
    }

    private void _switchMode(string a_event, bool a_hardcore)
    {
        ManagerFirebase.instance.trackEvent(a_event);
        // Stored before the refresh, because _updateHardcore reads the choice back from
        // PlayerData.
        PlayerData.instance.hardcore = a_hardcore;
        PlayerData.instance.save(true);
        _updateHardcore();
    }

    private void _updateHardcore()
    {
        var (game, player) = (Game.instance, PlayerData.instance);
        bool can_switch = UiWorld.hasGoldStars(game.world);
        // The choice takes effect only where the world's hard mode exists and is unlocked.
        // Elsewhere the game runs in normal mode and the saved choice is left as it is, ready for
        // a world that allows it. This must come before frameSprite and the cells, which read
        // game.hardcore.
        game.hardcore = can_switch && player.hardcore;

        m_frame.Get<Image>().Sprite = frameSprite;
        m_frame["skull"].Active = m_frame["btn_normal"].Active = game.hardcore;
        m_frame["btn_hardcore"].Active = can_switch && !game.hardcore;
        m_frame["txt_hardcore"].Active = !can_switch;
        // Reads "soon" when the player has unlocked hard mode here but the world does not offer
        // it.
        m_frame["txt_hardcore"].Children[0].Get<Label>().Key =
            player.isHardcoreUnlockedForWorld(game.world) ? "ui.levels.hardcore.soon" : "ui.levels.hardcore.message";

        // Normal mode opens every level that has stars, and the first that has none.
        var stars = player.getStarsForWorld(game.world);
        int unstarred = 0;
        foreach (var (index, cell) in m_levels.Index())
        {
            // A level beyond the end of the list counts as having no stars.
            int count = stars.ElementAtOrDefault(index);
            // The counter moves only on levels without stars, as count > 0 stops the test early.
            // In normal mode, counts of 3, 0, 2, 0 give open, open, open, locked. Hard mode needs
            // the full set of silver stars.
            bool open = game.hardcore ? count >= Global.STARS_SILVER : count > 0 || ++unstarred == 1;
            cell.updateAndDisplay(open, count);
        }
    }
}
