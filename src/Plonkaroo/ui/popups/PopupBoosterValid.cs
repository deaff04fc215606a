/*
 * Offers one booster and, once it is paid for, adds it to the stock and to the run's booster
 * configuration. show(int, int) fills the frame and keeps the id and price that the later handlers
 * use. A gem sale goes through onGem, which hands _addToStock to GemPayment.tryPay; an advert goes
 * through AdvertFlow, which is given _adWatched. Both paths end in _granted, which closes the
 * popup.
 */
namespace Plonkaroo;

/// <summary>Sells one booster, for gems or for an advert, and picks it for the coming run.</summary>
public sealed class PopupBoosterValid : HidablePopup
{
    private AdvertFlow m_advert = null!;
    private Node m_frame = null!;
    private int m_id;
    private int m_cost;

    /// <summary>
    /// Built anew at each read. onGem reads it before tryPay runs, so the event carries the gem
    /// balance from before the payment.
    /// </summary>
    private object?[] eventParameters => ["booster", m_id, "gems", PlayerData.instance.gems];

    /// <param name="a_cost">Gems; 0 for an advert.</param>
    public void show(int a_id, int a_cost)
    {
        show();
        (m_id, m_cost) = (a_id, a_cost);
        Popups.dress(m_frame.Get<Image>(), "frame01");
        m_frame["ad"].Active = a_cost == 0;
        m_frame["gem"].Active = a_cost > 0;
        m_frame.Get<Label>("gem/price/txt_cost").Text = $"{a_cost}";
        // Ids count from 0 but text keys count from 1: booster 0 is named by "booster.name.1".
        m_frame.Get<Label>("title").Key = $"booster.name.{a_id + 1}";
        m_frame.Get<Image>("info/icon").Sprite = DataMain.instance.sprite_booster[a_id].Sprite;
        m_frame.Get<Label>("info/label").Key = $"msg.tooltip.booster.{a_id + 1}";

        ManagerFirebase.instance.trackScreen("booster");
        ManagerFirebase.instance.trackEvent("booster_open", eventParameters);
        if (a_cost == 0)
            m_advert.check();
        else
            ManagerFirebase.instance.trackEvent("booster_propose_gems");
    }

    // Neither the double click that opened the popup nor one that follows the sale may buy.
    public void onGem()
    {
        // The lock is tested first, so a locked popup never reaches the payment. When tryPay
        // returns false, nothing is selected and the popup stays open.
        if (!m_interactable || !GemPayment.tryPay(m_cost, "booster", _addToStock, "booster_buy", eventParameters))
            return;
        ManagerAudio.instance.playSound(SD_UI_SPEND_GEM);
        _granted();
    }

    public void onAd() => m_advert.show();

    public void onBack()
    {
        if (!m_interactable)
            return;
        Presses.report("booster_close", SD_UI_CLICK, eventParameters);
        close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_frame = Node["content/frame"];
        m_advert = Node.Add(new AdvertFlow("booster", _adWatched, m_frame.Get<StandardButton>("ad"))
        {
            watchParameters = () => ["gems", PlayerData.instance.gems],
        });
    }

    protected override void _leave()
    {
        m_advert.stop();
        base._leave();
    }

    private void _addToStock() => PlayerData.instance.inventory[m_id]++;

    private void _adWatched()
    {
        // The stock must grow before the save, or the save would miss the booster.
        _addToStock();
        PlayerData.instance.save(true);
        _granted();
    }

    private void _granted()
    {
        ManagerAudio.instance.playSound(SD_BOOSTER_BUY);
        Game.instance.setBoosterConfig(m_id);
        close();
    }
}
