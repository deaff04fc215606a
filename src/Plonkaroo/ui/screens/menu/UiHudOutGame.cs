/*
 * Keeps the menu's counters in step with the player's data for as long as the bar is on show.
 * Showing it subscribes the refresh methods and fills the labels once, because the events report
 * later changes only; hiding or destroying it unsubscribes them. The two shortcuts share the
 * reference to the energy popup, which one opens and the other closes before it offers gems.
 */
namespace Plonkaroo;

/// <summary>The menu's top bar: energy, gems and stars, with shortcuts to more of the first two.</summary>
public sealed class UiHudOutGame : HidableInMenu
{
    private PopupNeedEnergy? m_popup_need_energy;

    public static UiHudOutGame instance { get; private set; } = null!;

    public override Tween? show(enum_anim a_anim, float a_dir)
    {
        _camResize();
        _addListeners();
        Node.Get<Label>("energy/amount/max").Text = $"/{Rechargeable.VALUE_MAX[Rechargeable.TYPE_ENERGY]}";
        _updateEnergy(Rechargeable.TYPE_ENERGY);
        _updateTotals();
        return base.show(a_anim, a_dir);
    }

    public override Tween? hide(enum_anim a_anim, float a_dir)
    {
        _removeListeners();
        return base.hide(a_anim, a_dir);
    }

    /// <summary>While this popup lives, the energy shortcut opens no other.</summary>
    public void setPopupNeedEnergy(PopupNeedEnergy? a_popup) => m_popup_need_energy = a_popup;

    public void onEnergy()
    {
        Presses.report("hud_energy", SD_UI_CLICK);
        // Nothing in this class clears the field when the popup closes, so a press asks whether
        // the popup still exists.
        if (m_popup_need_energy.exists())
            return;
        ManagerAsset.instance.loadUiAndThen<PopupNeedEnergy>(DataMain.instance.popup_need_energy, popup =>
        {
            setPopupNeedEnergy(popup);
            popup.show(false);
        });
    }

    public void onGem()
    {
        Presses.report("hud_gems", SD_UI_CLICK);
        if (m_popup_need_energy.exists())
            m_popup_need_energy.close(false);
        // The play page stays in place under a popup, whereas other pages give way to the shop
        // through UiMenu, which changes no page while a transition runs.
        if (UiMenu.instance.isOnPlay)
            ManagerAsset.instance.loadUiAndThen<PopupNeedGems>(DataMain.instance.popup_need_gems, popup => popup.show());
        else
            UiMenu.instance.gotoShop();
    }

    protected override void OnCreate()
    {
        instance = this;
        Node.Active = false;
    }

    protected override void OnDestroy() => _removeListeners();

    private void _addListeners()
    {
        // Removing first leaves one subscription for each handler when the bar is shown twice
        // without a hide between.
        _removeListeners();
        Primary.instance.camResizeEvent += _camResize;
        Rechargeable.valueUpdate += _updateEnergy;
        Rechargeable.timeUpdate += _updateEnergy;
        PlayerData.instance.gemsUpdate += _updateTotals;
        PlayerData.instance.silverStarsUpdate += _updateTotals;
        PlayerData.instance.goldStarsUpdate += _updateTotals;
    }

    private void _removeListeners()
    {
        // This also runs on destruction, when Primary may already be gone. The Rechargeable events
        // are static and would keep a destroyed bar alive and called.
        Primary.instance?.camResizeEvent -= _camResize;
        Rechargeable.valueUpdate -= _updateEnergy;
        Rechargeable.timeUpdate -= _updateEnergy;
        if (!PlayerData.isNotNull)
            return;
        PlayerData.instance.gemsUpdate -= _updateTotals;
        PlayerData.instance.silverStarsUpdate -= _updateTotals;
        PlayerData.instance.goldStarsUpdate -= _updateTotals;
    }

    private void _camResize() => Node.AsRect.SizeDelta = new Vector2(0, Primary.instance.safeTop + Global.UI_BLACK_HEIGHT);

    /// <summary>
    /// Serves both the value and the time event, which pass the type that changed; types other than
    /// energy are ignored.
    /// </summary>
    private void _updateEnergy(int a_type)
    {
        if (a_type != Rechargeable.TYPE_ENERGY)
            return;
        var energy = PlayerData.instance.recharges[a_type];
        Node.Get<Label>("energy/amount/value").Text = $"{energy.value:D2}";
        Node.Get<Timer>("energy/timer").timeout = energy.timeout;
    }

    private void _updateTotals()
    {
        var player = PlayerData.instance;
        // D3 pads to three digits without cutting: 7 gives 007 and 1234 stays whole.
        Node.Get<Label>("gems/value").Text = $"{player.gems:D3}";
        Node.Get<Label>("sstars/value").Text = $"{player.silverStars:D3}";
        Node.Get<Label>("gstars/value").Text = $"{player.goldStars:D3}";
    }
}
