/*
 * Presents the player's current level and world, the star totals and a changing set of cards. show
 * fills the texts and asks for the cards before sliding in; onShown and onHidden do the work that
 * waits for the slide to end. Cards load asynchronously and are tracked in m_cards, whose identity
 * also tells whether a late card is still wanted. Each button leaves through _leave, which lets
 * one press through at a time.
 */
namespace Plonkaroo;

/// <summary>The hub page: the newest level, the ways to the worlds and the library, and the home cards.</summary>
public sealed class UiHome : HidableInMenu
{
    // An entry is null while its card loads.
    private Dictionary<Template, HomeCard?> m_cards = [];

    public static UiHome instance { get; private set; } = null!;

    private LoadDBAnim m_play_ball => Node.Get<LoadDBAnim>("play/ball");

    public override Tween? show(enum_anim a_anim, float a_dir)
    {
        ManagerFirebase.instance.trackScreen("home");
        int world = Game.instance.world;
        Node.Get<Label>("play/level").Text = Captions.level(Game.instance.levelInWorld);
        Node.Get<Label>("play/world").Text = Captions.world(world);
        Node.Get<Image>("play/picture").Sprite = UiWorld.pictureOf(world);
        _updateStars();
        showPanel();
        var slide = base.show(a_anim, a_dir);
        m_play_ball.load(DataMain.instance.world_anim[world], true);
        return slide;
    }

    public override void onShown()
    {
        base.onShown();
        // Left until the slide is over, as are the other world resources.
        Worlds.instance.resetCachedSpriteFromMain();
        Worlds.instance.loadWorld(false);
    }

    public override Tween? hide(enum_anim a_anim, float a_dir)
    {
        // The cards go as the slide begins, while the ball animation stays until onHidden.
        hidePanel();
        return base.hide(a_anim, a_dir);
    }

    public override void onHidden()
    {
        base.onHidden();
        m_play_ball.clean();
    }

    /// <summary>Asks for each card that suits the player's situation and is not there yet.</summary>
    public void showPanel()
    {
        // Can be called again while the page is up: _request skips cards that are loaded or
        // loading, so only newly suitable ones are added.
        var (data, player) = (DataMain.instance, PlayerData.instance);
        if (PrimaryManager.instance.readyForDailyReward)
            _request(data.prefab_home_daily_reward, "icons");
        _request(data.prefab_home_dailyad, "icons");
        if (player.quests.checkUnlocked())
            _request(data.prefab_home_quests, "icons");
        if (Core.instance.timeInt < player.welcome)
            _request(data.prefab_home_welcome, "event");
    }

    /// <summary>Destroys the cards; those still loading are dropped as they arrive.</summary>
    public void hidePanel()
    {
        // Entries still loading are null and have nothing to close yet.
        foreach (var card in m_cards.Values)
            card?.close();
        // A new dictionary, not a cleared one: pending loads hold the old one and see that it has
        // been replaced.
        m_cards = [];
    }

    public void onWorlds() => _leave("home_worlds", UiMenu.instance.gotoWorlds);

    public void onLibrary() => _leave("home_library", UiMenu.instance.gotoLibrary);

    public void onPlay() => _leave("home_play", () => UiMenu.instance.gotoPlay(true));

    protected override void OnCreate()
    {
        instance = this;
        Node.Active = false;
    }

    private void _leave(string a_event, Action a_move)
    {
        // A refused press does nothing, so two quick taps cannot start two moves.
        if (!_takePress())
            return;
        Presses.report(a_event, SD_UI_CLICK);
        a_move();
    }

    private void _request(Template a_card, string a_parent)
    {
        // Captured for the callback, which compares it with the field when the card arrives.
        var cards = m_cards;
        // The null entry reserves the place, so a second request during loading does not create a
        // second card.
        if (!cards.TryAdd(a_card, null))
            return;
        ManagerAsset.instance.loadUiAndThen<HomeCard>(a_card, card =>
        {
            // If the page was hidden meanwhile, even if it is shown again by now, the dictionaries
            // differ and the late card is closed. The new showing has asked for its own.
            if (cards == m_cards)
                cards[a_card] = card;
            else
                card.close();
        }, Node[a_parent]);
    }

    private void _updateStars()
    {
        var player = PlayerData.instance;
        Node.Get<StarTotals>("buttons/worlds/stars")
            .set(player.getAllSilverStars(), player.getAllGoldStars(), player.worldMax + 1, UiWorld.hasGoldStars(0));
    }
}
