/*
 * Builds the cells once and keeps them current while the page is shown. init wires the cells
 * already placed in the exclusive tab, instantiates those of the other two packs, and keeps them
 * in m_skins by skin id. show subscribes to the player's events, refreshes the cells and counters,
 * and opens the standard tab; hide and OnDestroy unsubscribe. The layout and the progress bar
 * concern only the tab in m_tab, which _openTab sets.
 */
namespace Plonkaroo;

/// <summary>The page of skins, with a tab for each pack.</summary>
public sealed class UiSkins : HidableInMenu
{
    /// <summary>From the top of the list to the top of the tabs: the room of the filter buttons.</summary>
    public const float FILTERS_HEIGHT = 190;

    private readonly Dictionary<int, UiSkin> m_skins = [];
    private ScrollView m_scrollrect = null!;
    private Node[] m_tabs = [];
    private Node[] m_filters = [];
    private int m_tab;

    public static UiSkins instance { get; private set; } = null!;

    private static IEnumerable<int> packs => Enumerable.Range(0, Global.SKIN_PACK_COUNT);

    public override void init()
    {
        // A second run would instantiate the cells again, and would fail on the exclusive ones,
        // whose names setSkin has changed from a number to a sprite name.
        if (m_skins.Count > 0)
            return;
        m_scrollrect = Node.Get<ScrollView>("content");
        m_tabs = [.. packs.Select(pack => m_scrollrect.Content[$"tab{pack}"])];
        m_filters = [.. packs.Select(pack => m_scrollrect.Content[$"filters/button{pack}"])];

        // The name of an exclusive cell must be its skin id as a plain integer, or int.Parse
        // throws. These cells get their pack's cost as price; the others get 0.
        foreach (var node in m_tabs[Global.SKIN_PACK_EXCLUSIVE]["grid"].Children)
            _addCell(node, int.Parse(node.Name), Global.SKIN_COST[Global.SKIN_PACK_EXCLUSIVE]);
        foreach (int pack in (int[])[Global.SKIN_PACK_STANDARD, Global.SKIN_PACK_HARDCORE])
        {
            // The standard pack starts at -1, which adds one cell for the skin given to everyone.
            // With a maximum of 30 it makes 31 cells, from -1 to 29, where the hardcore pack would
            // make 30.
            for (int index = -_defaultSkins(pack); index < Global.MAX_SKINS[pack]; index++)
                _addCell(DataMain.instance.preloaded_skin.Instantiate(m_tabs[pack]["grid"]), Helpers.getSkinId(pack, index), 0);
        }
    }

    public override Tween? show(enum_anim a_anim, float a_dir)
    {
        ManagerFirebase.instance.trackScreen("skins");
        _addListeners();
        var slide = base.show(a_anim, a_dir);
        _updateSkinForAllTabs();
        _openTab(Global.SKIN_PACK_STANDARD);
        m_scrollrect.ScrollToTop();
        return slide;
    }

    public override Tween? hide(enum_anim a_anim, float a_dir)
    {
        _removeListeners();
        return base.hide(a_anim, a_dir);
    }

    public void onTab(int a_index)
    {
        // Pressing the open tab again is silent, but still lays it out and refreshes its progress.
        if (a_index != m_tab)
            ManagerAudio.instance.playSound(SD_UI_CLICK);
        _openTab(a_index);
    }

    protected override void OnCreate()
    {
        instance = this;
        Node.Active = false;
    }

    protected override void OnDestroy() => _removeListeners();

    // The skin that everyone owns stands first among the standard ones.
    private static int _defaultSkins(int a_pack) => a_pack == Global.SKIN_PACK_STANDARD ? 1 : 0;

    private void _addCell(Node a_node, int a_skin, int a_price)
    {
        var cell = m_skins[a_skin] = a_node.Get<UiSkin>();
        cell.setSkin(a_skin);
        cell.setPrice(a_price);
    }

    private void _addListeners()
    {
        // Removing a handler that is not there does nothing, so this keeps one subscription of
        // each even when show runs twice without a hide.
        _removeListeners();
        PlayerData.instance.skinUnlockedEvent += _onUnlockedEvent;
        PlayerData.instance.skinSelectedEvent += _onSelectedEvent;
        Primary.instance.camResizeEvent += _camResize;
    }

    private void _removeListeners()
    {
        PlayerData.instance.skinUnlockedEvent -= _onUnlockedEvent;
        PlayerData.instance.skinSelectedEvent -= _onSelectedEvent;
        Primary.instance.camResizeEvent -= _camResize;
    }

    /// <summary>
    /// The index is not used: an unlock also changes the pack's counter and perhaps the progress
    /// bar, so the whole page is refreshed.
    /// </summary>
    private void _onUnlockedEvent(int a_index)
    {
        _updateSkinForAllTabs();
        _updateSkinForCurrentTab();
    }

    private void _onSelectedEvent(int a_old, int a_new)
    {
        // Only the cell that loses the selection and the one that gains it change. An id without a
        // cell is skipped.
        m_skins.GetValueOrDefault(a_old)?.updateAndDisplay();
        m_skins.GetValueOrDefault(a_new)?.updateAndDisplay();
    }

    private void _camResize()
    {
        var primary = Primary.instance;
        m_scrollrect.Node.AsRect.Stretch(
            top: primary.safeTop + Global.UI_SKINS_TOPY, bottom: primary.safeBottom + Global.MENU_BUTTON_HEIGHT_NORMAL);
        var grid = m_tabs[m_tab]["grid"].AsRect;
        grid.Get<GridLayout>().Arrange();
        // The grid's Y is negative below the top, so subtracting it adds the distance. With Y at
        // -300 and a height of 1000, the content is 190 + 300 + 1000, plus the bottom margin.
        m_scrollrect.Content.Height = FILTERS_HEIGHT - grid.Y + grid.Height + Global.UI_SKINS_BOTTOMY;
    }

    private void _openTab(int a_pack)
    {
        // Set first, because _camResize and _updateSkinForCurrentTab both read it.
        m_tab = a_pack;
        foreach (int pack in packs)
            m_tabs[pack].Active = m_filters[pack]["selected"].Active = pack == a_pack;
        _camResize();
        _updateSkinForCurrentTab();
    }

    private void _updateSkinForAllTabs()
    {
        foreach (int pack in packs)
        {
            // The given skin is added on both sides: 4 counted out of 30 reads 5/31 for the
            // standard pack.
            int owned = PlayerData.instance.countUnlockedSkinsForPack(pack), given = _defaultSkins(pack);
            m_filters[pack].Get<Label>("txt").Text = $"{owned + given}/{Global.MAX_SKINS[pack] + given}";
        }
        foreach (var cell in m_skins.Values)
            cell.updateAndDisplay();
    }

    private void _updateSkinForCurrentTab()
    {
        // A tab without a "progress" child has no bar to fill.
        if (m_tabs[m_tab].Find("progress") is not { } progress)
            return;
        int stars = PlayerData.instance.getStarsForPack(m_tab), cost = Global.SKIN_COST[m_tab];
        bool open = !PlayerData.instance.isPackComplete(m_tab);
        // The cast avoids an integer division, which would stay at 0 until the stars reach the
        // cost. Surplus stars are capped at a full bar, though the text still shows their real
        // number.
        float fill = Math.Min((float)stars / cost, 1);

        var bar = progress["bar/fill"].AsRect;
        bar.AnchorMax = bar.AnchorMax with { X = fill };
        bar.Active = stars > 0;
        progress.Get<Label>("bar/txt").Text = $"{stars}/{cost}";
        progress["bar/txt"].Active = progress["armature"].Active = open;
        progress["trophy"].Active = !open;
        progress.Get<Label>("caption").Key = open ? "ui.skins.next" : "ui.skins.complete";
        progress.Get<Disableable>().disabled = !open;
        progress.Get<RectTooltip>().Enabled = open;

        string metal = m_tab == Global.SKIN_PACK_HARDCORE ? "_gold" : "";
        // Each third of the bar has its own animation: a fill of 0.2 gives idle1, 0.5 gives idle2,
        // and a full bar computes 4, which is capped to idle3.
        progress.Get<Rig>("armature").Play($"idle{Math.Min((int)(fill * 3) + 1, 3)}{metal}");
    }
}
