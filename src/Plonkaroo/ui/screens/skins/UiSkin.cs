/*
 * Holds one skin's index, pack and price, and turns the player's state into the look of a cell.
 * UiSkins calls setSkin and setPrice first, since updateAndDisplay reads what they store.
 * updateAndDisplay then records in m_is_unlocked whether the skin is owned, and onClick goes by
 * that record, so a cell has to be refreshed after an unlock before a press can wear the skin.
 */
namespace Plonkaroo;

/// <summary>A cell of the skins page. A press wears a skin that is owned, and offers one that is for sale.</summary>
public sealed class UiSkin : Component
{
    private bool m_is_unlocked;
    private int m_price;

    public int index { get; private set; } = -1;

    public int pack { get; private set; } = -1;

    public void setSkin(int a_index)
    {
        (index, pack) = (a_index, Helpers.getPackOfSkin(a_index));
        Node.Name = SkinImage.spriteName(a_index);
    }

    /// <param name="a_price">Gems. A skin without a price comes from the star jar.</param>
    public void setPrice(int a_price)
    {
        m_price = a_price;
        Node.Find("buy/price")?.Get<Label>("txt_cost").Text = $"{a_price}";
    }

    public void updateAndDisplay()
    {
        var data = DataMain.instance;
        m_is_unlocked = PlayerData.instance.isSkinUnlocked(index);
        // Greyed only when locked and without a price; a locked skin that has a price keeps its
        // normal look.
        Node.Get<StandardButton>().disabledAndClickable = !m_is_unlocked && m_price == 0;

        var image = Node.Get<Image>("image");
        bool secret = !m_is_unlocked && pack == Global.SKIN_PACK_STANDARD;
        image.Sprite = PrimaryManager.instance.getUiSprite(secret ? "skin_none" : SkinImage.spriteName(index));
        image.SetNativeSize();
        // Cells of other packs keep their material, while a hardcore one needs the default put
        // back once it is unlocked.
        if (pack == Global.SKIN_PACK_HARDCORE)
            image.Material = m_is_unlocked ? data.mat_ui_default : data.mat_hardlock_canvas;

        CellFrame.apply(Node, PlayerData.instance.skin == index, !m_is_unlocked && pack == Global.SKIN_PACK_EXCLUSIVE
            ? (data.sprite_frameout_exclusive_locked, data.sprite_framein_exclusive_locked)
            : CellFrame.ofPack(pack));
        Node.Find("buy")?.Active = !m_is_unlocked;
        Node.Find("owned")?.Active = m_is_unlocked;
    }

    public void onClick()
    {
        var (player, data) = (PlayerData.instance, DataMain.instance);
        if (m_is_unlocked)
        {
            ManagerAudio.instance.playSound(SD_UI_CLICK);
            player.wearSkin(index, "skins_select");
            return;
        }

        // The welcome offer applies to a single skin, while the time is below player.welcome. Its
        // store price replaces m_price; if the store has no entry, m_price is used.
        bool in_offer = index == Global.WELCOME_PACKAGE_SKIN_ID && Core.instance.timeInt < player.welcome;
        var offer = in_offer ? ManagerPlayFab.instance.store.GetValueOrDefault(Global.WELCOME_PACKAGE_ID) : null;
        int price = offer?.number ?? m_price;
        ManagerAudio.instance.playSound(price > 0 ? SD_UI_CLICK : SD_UI_ERROR);
        if (price <= 0)
            return;
        if (in_offer)
            Popups.open<FadingPopup>(data.popup_welcome, popup => popup.show(), null);
        else
            Popups.open<PopupSkinValid>(data.popup_skin_valid, popup => popup.show(index, price), null);
    }
}
