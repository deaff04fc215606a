/*
 * Stacks the offers in a scrolling list and centres the list in the room it has.
 * _updateIfStoreReady places the blocks from the top down, with m_size as the height used so far,
 * and _camResize then reads m_size to set the margins, so the layout must run first. show does
 * both, as do the welcome offer's events, while a resize needs only the second. An empty store
 * hides the list and offers a reload.
 */
namespace Plonkaroo;

/// <summary>The gem catalogue, with the welcome pack above it while that offer runs. It fills a page or a popup.</summary>
public sealed class ViewShop : Component
{
    private const int BUTTON_RELOAD = 0;

    private float m_size;
    private bool m_popup;

    private static bool isClosed => ManagerPlayFab.instance.store.Count == 0;

    private ScrollView m_scrollrect => field ??= Node.Children[0].Get<ScrollView>();

    private RectNode m_list => m_scrollrect.Content;

    private ViewShopItem m_welcome_button => field ??= m_list.Get<ViewShopItem>(Global.WELCOME_PACKAGE_ID);

    /// <summary>
    /// The welcome offer's template must hold a "timer" part, since OnEnable and OnDisable use this
    /// without a null test.
    /// </summary>
    private Timer m_welcome_timer => m_welcome_button.timer!;

    public void show(bool a_popup)
    {
        ManagerFirebase.instance.trackScreen("gems");
        // Set before the layout, which reads it for the label and the margins.
        m_popup = a_popup;
        _onWelcomeTimerUpdate();
        if (isClosed)
        {
            // _onShopPopup receives the number of the button pressed and reloads only for
            // BUTTON_RELOAD; the other choice leaves the closed shop on screen.
            Core.instance.message(
                true, Strings.getString("popup.internet.shop.message"), Strings.getString("title.information"),
                Strings.getString("popup.internet.shop.reload"), Strings.getString("button.back"), _onShopPopup, true);
        }
    }

    public void onReload()
    {
        ManagerAudio.instance.playSound(SD_UI_CLICK);
        _onShopPopup(BUTTON_RELOAD);
    }

    protected override void OnEnable()
    {
        ManagerStore.instance.readyEvent += _updateIfStoreReady;
        Primary.instance?.camResizeEvent += _camResize;
        PlayerData.instance.welcomeUpdate += _onWelcomeTimerUpdate;
        // When the countdown ends, the layout runs again and the gems move up into the place of
        // the pack.
        m_welcome_timer.endOfTimer += _onWelcomeTimerUpdate;
    }

    protected override void OnDisable()
    {
        ManagerStore.instance.readyEvent -= _updateIfStoreReady;
        Primary.instance?.camResizeEvent -= _camResize;
        PlayerData.instance.welcomeUpdate -= _onWelcomeTimerUpdate;
        m_welcome_timer.endOfTimer -= _onWelcomeTimerUpdate;
    }

    private static void _onShopPopup(int a_button)
    {
        if (a_button == BUTTON_RELOAD)
            PrimaryManager.instance?.reload();
    }

    private void _onWelcomeTimerUpdate()
    {
        _updateIfStoreReady();
        _camResize();
    }

    private void _updateIfStoreReady()
    {
        Node["closed"].Active = isClosed;
        m_scrollrect.Node.Active = !isClosed;

        m_list["label"].Active = m_popup;
        // Starts the height afresh for each layout; without this, repeated updates would push the
        // blocks ever lower.
        m_size = m_popup ? Global.UI_SHOP_LABEL_HEIGHT : 0;

        var welcome = m_welcome_button.Node;
        // The offer ends on its exact second: with an end of 1000 it shows at 999 and is gone at
        // 1000.
        welcome.Active = Core.instance.timeInt < PlayerData.instance.welcome;
        if (welcome.Active)
        {
            m_size += Global.UI_SHOP_WELCOME_OFFSET;
            _stack(welcome, Global.UI_SHOP_WELCOME_HEIGHT);
        }

        _stack(m_list["gems"], Global.UI_SHOP_GEMS_HEIGHT);
        m_list.Height = m_size + Global.UI_SHOP_BOTTOM_MARGIN;
    }

    private void _stack(Node a_block, float a_height)
    {
        // Down is negative, so a block starts where the last one ended. Its offers are refreshed
        // even when inactive.
        a_block.Position = new Vector2(0, -m_size);
        a_block.GetAll<ViewShopItem>(includeInactive: true).ForEach(item => item.updateDisplay());
        m_size += a_height;
    }

    private void _camResize()
    {
        if (Primary.instance is not { } primary)
            return;
        float top = primary.safeTop + (m_popup ? Global.UI_SHOP_POPUP_TOP_MARGIN : Global.UI_SHOP_HOME_TOP_MARGIN);
        float bottom = primary.safeBottom + (m_popup ? Global.UI_SHOP_POPUP_BOTTOM_MARGIN : Global.UI_SHOP_HOME_BOTTOM_MARGIN);
        // Shares the unused height between top and bottom. With a canvas of 2000, margins of 200
        // and 300 and a list of 1100, spare is 200 and the margins become 400 and 500. A list of
        // 1700 gives 0, so it keeps the plain margins and scrolls.
        float spare = MathF.Max(0, primary.canvasSize.Y - top - bottom - m_size) / 2;
        Node.AsRect.Stretch(top: top + spare, bottom: bottom + spare);
        m_scrollrect.ScrollToTop();
    }
}
