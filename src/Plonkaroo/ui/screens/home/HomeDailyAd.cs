/*
 * Pays out gems for a watched advert and shows when the next is due. The AdvertFlow built in
 * OnCreate handles the viewing, calls _grant on success and drives the animator through
 * readyEvent. _refresh sets the countdown and has the flow check itself again.
 */
namespace Plonkaroo;

/// <summary>Trades one advert a day for gems, then counts down to the next.</summary>
public sealed class HomeDailyAd : HomeCard
{
    public const string CLICKABLE = "clickable";

    private AdvertFlow m_advert = null!;

    public override void onClick() => m_advert.show();

    protected override void OnCreate()
    {
        m_advert = Node.Add(new AdvertFlow("dailyad", _grant)
        {
            allowed = () => PlayerData.instance.dailyad > 0,
            watchParameters = () => ["gems", PlayerData.instance.gems],
        });
        m_advert.readyEvent += ready => m_animator.SetBool(CLICKABLE, ready);
    }

    /// <summary>
    /// The event is static and outlives the card, so OnDisable must detach from it.
    /// </summary>
    protected override void OnEnable() => Rechargeable.timeUpdate += _onTimeUpdate;

    protected override void OnDisable() => Rechargeable.timeUpdate -= _onTimeUpdate;

    protected override void _refresh()
    {
        m_timer.timeout = PlayerData.instance.recharges[Rechargeable.TYPE_DAILYAD].timeout;
        m_advert.check();
    }

    private void _onTimeUpdate(int a_type)
    {
        // The event covers each kind of recharge; other kinds do not concern this card.
        if (a_type == Rechargeable.TYPE_DAILYAD)
            _refresh();
    }

    private void _grant()
    {
        var player = PlayerData.instance;
        player.gems += Global.DAILY_AD_GAIN;
        // Using up the day's advert before the save stores the gems and the spent advert together.
        player.dailyad = 0;
        player.save(true);
        PopupReward.open(DataMain.instance.popup_reward_gems, Global.DAILY_AD_GAIN);
        _refresh();
    }
}
