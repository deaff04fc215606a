/*
 * Loads the play scene in two waves and then hands over to the game. _loadAssets requests the
 * needed assets, and _assetLoaded crosses each off m_needed_loading; when that list empties, it
 * requests the screens in ui_always. _screenLoaded counts those down through m_ui_loading in the
 * same way, then stacks them and starts __start, which initialises the game and finally lets the
 * cover fade. A wave ends only when its list is empty, so an entry that is never answered keeps
 * the scene covered.
 */
namespace Plonkaroo;

// The scene stays covered while it loads: first what is used without waiting, then the screens that are always there.
public sealed partial class Primary
{
    private readonly List<AssetRef> m_needed_loading = [];
    private readonly List<AssetRef> m_ui_loading = [];

    private static IEnumerable<AssetRef> _neededAssets(DataMain a_data) =>
    [
        a_data.game_paddle, .. a_data.game_blocks, a_data.game_trail, .. a_data.game_world_trail, .. a_data.game_hardcore_trails,
        a_data.game_bonus, a_data.game_crumbs_block, a_data.game_exclamation, a_data.game_drop_1A, a_data.game_drop_sf,
        a_data.game_drop_honey, a_data.game_crumbs_ice, a_data.game_crumbs_honey, a_data.game_paddle_unfreeze,
        a_data.game_fx_petals, a_data.game_fx_steam, a_data.game_fx_ball_out, a_data.game_fx_fireworks, a_data.game_tuto,
        a_data.game_night, a_data.game_fx_ball_sp4,

        a_data.preloaded_countdown, a_data.preloaded_skin, a_data.preloaded_quest_notif, a_data.preloaded_toast,
        a_data.preloaded_world, a_data.preloaded_friend_help, a_data.preloaded_friend_card,

        a_data.atlas_game, a_data.atlas_ui, a_data.atlas_ui_worlds, a_data.atlas_home,

        a_data.sprite_small_button_enabled, a_data.sprite_small_button_disabled, .. a_data.sprite_bgs,
        a_data.sprite_level_unlocked, a_data.sprite_level_locked, a_data.sprite_level_complete,
        a_data.sprite_frameout_normal, a_data.sprite_framein_normal, a_data.sprite_frameout_selected,
        a_data.sprite_framein_selected, a_data.sprite_frameout_gem, a_data.sprite_framein_gem,
        a_data.sprite_frameout_exclusive_locked, a_data.sprite_framein_exclusive_locked,
        .. a_data.sprite_frameout_unlocked, .. a_data.sprite_framein_unlocked, .. a_data.sprite_booster,
    ];

    private static void _stackScreens()
    {
        // Each screen is moved to the front in turn, so the last one listed ends up on top, here
        // UiTest, and UiBg at the very back. An instance that is null is skipped.
        Component?[] back_to_front =
        [
            UiBg.instance, UiGame.instance, UiPause.instance, UiHudInGame.instance, UiShop.instance, UiSkins.instance,
            UiHome.instance, UiFriends.instance, UiSettings.instance, UiLibrary.instance, UiWorlds.instance, UiLevels.instance,
            UiPlay.instance, UiMenu.instance, UiHudOutGame.instance, UiTest.instance,
        ];
        foreach (var screen in back_to_front)
            screen?.Node.MoveToFront();
    }

    private void _loadAssets()
    {
        m_needed_loading.AddRange(_neededAssets(DataMain.instance));
        ManagerAsset.instance.assetLoaded += _assetLoaded;
        // Removing from a list during its own ForEach throws, so the answers must come after this
        // loop has ended.
        m_needed_loading.ForEach(ManagerAsset.instance.loadAsset);
    }

    private void _assetLoaded(AssetRef a_ref)
    {
        // Assets that this wave did not ask for are ignored, as Remove finds nothing. With two
        // entries left, the first answer leaves one and returns; the second goes on.
        if (!m_needed_loading.Remove(a_ref) || m_needed_loading.Count > 0)
            return;

        // This detaches both handlers, so it has to come before _screenLoaded is attached below.
        _stopLoading();
        m_ui_loading.AddRange(DataMain.instance.ui_always);
        ManagerAsset.instance.gameObjectLoaded += _screenLoaded;
        // Walks the source list rather than m_ui_loading, which _screenLoaded shrinks, so a screen
        // that answers at once does not break the loop.
        foreach (var screen in DataMain.instance.ui_always)
            ManagerAsset.instance.loadUi(screen, null, false);
    }

    private void _screenLoaded(AssetRef a_ref, Node a_go)
    {
        if (!m_ui_loading.Remove(a_ref) || m_ui_loading.Count > 0)
            return;

        _stopLoading();
        _stackScreens();
        StartRoutine(__start());
    }

    // The screens were made in this frame, all at once; the game starts in the next, for no frame to do both. The cover
    // comes off once what the game then shows is on the GPU, which it brings a little in each frame meanwhile.
    private IEnumerator<Wait> __start()
    {
        yield return Wait.NextFrame;
        Game.instance.init(root);
        PrimaryManager.instance.started();
        // Without a texture supply there is nothing to wait for, and the cover may come off at
        // once.
        if (Assets.TextureSupply is not null)
            yield return Wait.ReadyToDraw(_askForWhatShows, () => Assets.CanDrawNow(Stage.Scene) && Assets.CanDrawNow(Stage.Lasting));
        Core.instance.FadeInReady = true;
    }

    private static void _askForWhatShows()
    {
        Assets.AskForTextures(Stage.Scene);
        Assets.AskForTextures(Stage.Lasting);
    }

    private void _stopLoading()
    {
        // Detaching a handler that is not attached does nothing, so this can run at any stage,
        // also from OnDestroy, when the manager may already be gone.
        ManagerAsset.instance?.assetLoaded -= _assetLoaded;
        ManagerAsset.instance?.gameObjectLoaded -= _screenLoaded;
    }
}
