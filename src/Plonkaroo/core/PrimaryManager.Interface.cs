namespace Plonkaroo;

// What the screens and popups ask for: room for a panel, the prompts after a level, and sprites.
public sealed partial class PrimaryManager
{
    /// <summary>Makes every other panel on the canvas step aside.</summary>
    /// <param name="a_asker">The name of the panel that opens.</param>
    public void hideHidables(string a_asker) => _hidablesBut(a_asker).ForEach(panel => panel.hide(a_asker));

    public void unhideHidables(string a_asker) => _hidablesBut(a_asker).ForEach(panel => panel.unhide(a_asker));

    public void closeUiAndPopups() => _hidablesBut(null).ForEach(panel => panel.close());

    /// <summary>Counts a level's end towards the account prompt and the rate-us prompt.</summary>
    public void updateGameoverCounters()
    {
        var player = PlayerData.instance;
        bool lacks_account = ManagerPlayFab.instance.logged && string.IsNullOrEmpty(ManagerPlayFab.instance.playerEmail);
        bool may_rate = player.rateus != Global.RATEUS_DISABLED;
        if (lacks_account)
            player.subscribe--;
        if (may_rate)
            player.rateus--;
        if (lacks_account || may_rate)
            player.save(true);
    }

    /// <summary>Opens one prompt that is due, if any.</summary>
    /// <param name="a_close_event">Called when the prompt has closed, or at once without one.</param>
    public void checkGameoverPopups(Global.voidEventFunction? a_close_event)
    {
        if (PlayerData.instance.rateus <= 0)
            Popups.open<PopupRateUs>(DataMain.instance.popup_rate_us, popup => popup.show(), a_close_event);
        else if (PlayerData.instance.subscribe <= 0)
            showSubscribe(false, a_close_event);
        else
            a_close_event?.Invoke();
    }

    public void showSubscribe(bool a_from_settings, Global.voidEventFunction? a_close_event) =>
        Popups.open<PopupSubscribe>(DataMain.instance.popup_subscribe, popup => popup.show(a_from_settings), a_close_event);

    /// <summary>Null when the atlas has no sprite of that name.</summary>
    public Sprite? getSprite(AtlasRef a_atlas, string a_name) => a_atlas.Atlas?.Find(a_name);

    public Sprite? getGameSprite(string a_name) => getSprite(DataMain.instance.atlas_game, a_name);

    public Sprite? getUiSprite(string a_name) => getSprite(DataMain.instance.atlas_ui, a_name);

    public Sprite? getUiWorldsSprite(string a_name) => getSprite(DataMain.instance.atlas_ui_worlds, a_name);

    public Sprite? getHomeSprite(string a_name) => getSprite(DataMain.instance.atlas_home, a_name);

    private static List<IHidable> _hidablesBut(string? a_asker) =>
    [
        .. Core.instance.ui_canvas.Children
            .Where(panel => panel.Name != a_asker)
            .SelectMany(panel => panel.Components.OfType<IHidable>()),
    ];
}
