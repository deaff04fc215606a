namespace Plonkaroo;

/// <summary>Sends the claim of today's reward, doubled after an advert. It is granted when the backend has confirmed.</summary>
public sealed class PopupDailyRewardClaim : FadingPopup
{
    private const int DOUBLED = 2;

    private DailyRewardCard m_card = null!;
    private StandardButton? m_btn_ad;
    private AdvertFlow? m_advert;
    private int m_claim_factor = 1;

    protected override string screenName => "daily_reward_claim";

    public void show(int a_day, bool a_chest)
    {
        show();
        m_card.setReward(a_day, null);
        ManagerAudio.instance.playSound(a_chest ? SD_CHEST_OPEN : SD_DAILY_REWARD_OPEN);
        m_advert?.check();
    }

    // A second request would make the client ignore the confirmation of the first, and lose the reward.
    public void onClaim()
    {
        if (!_takePress())
            return;
        ManagerFirebase.instance.trackEvent("daily_reward_claim_request", "day", m_card.day);
        ManagerPlayFab.instance.requestDailyReward(m_claim_factor);
        close();
    }

    public void onDouble()
    {
        ManagerFirebase.instance.trackEvent("daily_reward_claim_double", "day", m_card.day);
        m_advert?.show();
    }

    public void onClose()
    {
        Presses.report("daily_reward_claim_close", SD_UI_CLOSE, "day", m_card.day);
        close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _addRays();
        m_card = Node.Get<DailyRewardCard>("card");
        m_btn_ad = Node.Find("ad")?.Get<StandardButton>();
        if (m_btn_ad is not null)
            m_advert = Node.Add(new AdvertFlow(screenName, _double, m_btn_ad) { watchParameters = () => ["day", m_card.day] });
    }

    private void _double()
    {
        m_claim_factor = DOUBLED;
        m_card.multiplyBy(DOUBLED);
        m_btn_ad?.Node.Active = false;
        Node["doubled"].Active = true;
    }
}
