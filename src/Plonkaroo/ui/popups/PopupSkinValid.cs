/*
 * Shows a skin with its price and sells it on confirmation. show(int, int) stores the skin and
 * price, onBuy pays through GemPayment.tryPay with the unlock as its callback, and a completed
 * sale opens PopupNewSkin before this popup closes.
 */
namespace Plonkaroo;

/// <summary>Asks before a skin is bought with gems.</summary>
public sealed class PopupSkinValid : FadingPopup
{
    private int m_skin_index;
    private int m_gems;

    protected override string screenName => "skin_valid";

    protected override bool sells => true;

    /// <param name="a_gems">The price.</param>
    public void show(int a_index, int a_gems)
    {
        (m_skin_index, m_gems) = (a_index, a_gems);
        var frame = Node["content/frame"];
        frame.Get<SkinImage>("skin/image").init(a_index);
        frame.Get<Label>("title").Key = SkinImage.nameKey(a_index);
        frame.Get<Label>("gem/price/txt_cost").Text = $"{a_gems}";
        show();
    }

    public void onBuy()
    {
        void unlock() => PlayerData.instance.unlockSkin(m_skin_index);
        // A locked popup never reaches the payment, and a false result leaves the popup open.
        if (!m_interactable || !GemPayment.tryPay(m_gems, "skin", unlock, "skins_buy", "skin", m_skin_index))
            return;
        // The 0 means that no gems came with the skin, so no reward popup follows.
        Popups.open<PopupNewSkin>(DataMain.instance.popup_new_skin, popup => popup.show(m_skin_index, 0), null);
        close();
    }

    public void onBack()
    {
        if (!_takePress())
            return;
        Presses.report("skin_valid_back", SD_UI_CLOSE);
        close();
    }
}
