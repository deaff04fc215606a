/*
 * Shows one booster's stock, price and selection, and handles presses on it. PopupSelectBooster
 * sets the id and price, then calls updateAndDisplay. The selection lives in Game's booster
 * configuration, so the cell rereads it after each toggle and when the sale popup closes.
 */
namespace Plonkaroo;

/// <summary>A cell of the booster popup. A press picks or drops a booster in stock, and offers one that is not.</summary>
public sealed class UiBoosterSelect : Component
{
    /// <summary>
    /// Stays -1 until setBooster is called. stock uses it as an index into the inventory, so
    /// setBooster must come before updateAndDisplay or a press.
    /// </summary>
    private int m_booster_id = -1;
    private int m_price;

    private int stock => PlayerData.instance.inventory[m_booster_id];

    public void setBooster(int a_id) => m_booster_id = a_id;

    /// <param name="a_price">Gems; 0 for a booster that costs an advert.</param>
    public void setPrice(int a_price)
    {
        m_price = a_price;
        Node.Get<Label>("gem_bottom/price").Text = $"{a_price}";
    }

    public void updateAndDisplay()
    {
        var data = DataMain.instance;
        bool selected = Game.instance.hasBoosterConfig(m_booster_id);
        CellFrame.apply(Node, selected, m_price > 0
            ? (data.sprite_frameout_gem, data.sprite_framein_gem)
            : (data.sprite_frameout_normal, data.sprite_framein_normal));
        // Both price tags are hidden while there is stock. At zero stock the price chooses one: 0
        // shows the advert tag, 50 the gem tag.
        Node["ad_bottom"].Active = stock == 0 && m_price <= 0;
        Node["gem_bottom"].Active = stock == 0 && m_price > 0;
        Node.Get<Label>("count").Text = stock > 0 ? $"{stock}" : "";
    }

    public void onClick()
    {
        if (stock == 0)
        {
            ManagerAudio.instance.playSound(SD_UI_CLICK);
            ManagerAsset.instance.loadUiAndThen<PopupBoosterValid>(DataMain.instance.popup_booster_valid, popup =>
            {
                // The sale changes both the stock and the selection, so the cell is redrawn once
                // the popup has closed.
                popup.closeEvent += updateAndDisplay;
                popup.show(m_booster_id, m_price);
            });
            return;
        }

        // Read once before the toggle, so that the sound and the change agree.
        bool selected = Game.instance.hasBoosterConfig(m_booster_id);
        ManagerAudio.instance.playSound(selected ? SD_BOOSTER_DESACTIVATE : SD_BOOSTER_ACTIVATE);
        if (selected)
            Game.instance.unsetBoosterConfig(m_booster_id);
        else
            Game.instance.setBoosterConfig(m_booster_id);
        updateAndDisplay();
    }
}
