namespace Plonkaroo;

/// <summary>
/// Runs the buttons that trade a rewarded advert for something: greyed until an advert is ready, and again while it plays.
/// Every listener hears of every advert, so a result counts only for the flow that showed the advert.
/// </summary>
/// <param name="a_prefix">Names the analytics events, which end in "_propose_watch" and "_watch".</param>
/// <param name="a_grant">Gives the reward. It calls <see cref="check"/> if another advert may follow.</param>
public sealed class AdvertFlow(string a_prefix, Action a_grant, params StandardButton[] a_buttons) : Component
{
    private static AdvertFlow? m_showing;

    private ManagerAds? m_ads;

    /// <summary>Raised whenever <see cref="isReady"/> is set, for an owner that shows it in its own way.</summary>
    public event Global.boolEventFunction? readyEvent;

    /// <summary>Whether the player has any right to the reward just now.</summary>
    public Func<bool> allowed { get; init; } = () => true;

    /// <summary>The keys and values that the watch event carries besides "skip", read before the reward is given.</summary>
    public Func<object?[]> watchParameters { get; init; } = () => [];

    public bool isReady { get; private set; }

    /// <summary>
    /// Greys the buttons and asks for an advert. From the first call on, the flow listens to the advert client.
    /// </summary>
    public void check()
    {
        _setReady(false);
        if (m_ads is null && ManagerAds.instance is { } ads)
        {
            m_ads = ads;
            ads.rewardedReady += _onRewardedReady;
            ads.rewardedComplete += _onRewardedComplete;
        }
        if (allowed())
            m_ads?.checkRewarded();
    }

    /// <summary>The buttons' handler. It does nothing unless an advert is ready.</summary>
    public void show()
    {
        if (!isReady)
            return;

        // Another flow may have used up the advert that was ready.
        if (m_ads?.isRewardedReady() != true)
        {
            check();
            return;
        }
        _setReady(false);
        m_showing = this;
        m_ads.showRewarded();
    }

    /// <summary>Stops listening; nothing is shown or granted until the next <see cref="check"/>.</summary>
    public void stop()
    {
        m_ads?.rewardedReady -= _onRewardedReady;
        m_ads?.rewardedComplete -= _onRewardedComplete;
        m_ads = null;
        isReady = false;
        if (m_showing == this)
            m_showing = null;
    }

    protected override void OnDisable() => stop();

    private void _setReady(bool a_ready)
    {
        isReady = a_ready;
        foreach (var button in a_buttons)
            button.disabledAndClickable = !a_ready;
        readyEvent?.Invoke(a_ready);
    }

    private void _onRewardedReady()
    {
        if (m_ads is null || !allowed())
            return;
        _setReady(true);
        ManagerFirebase.instance.trackEvent($"{a_prefix}_propose_watch");
    }

    private void _onRewardedComplete(int a_result)
    {
        if (m_showing != this)
            return;
        m_showing = null;
        _setReady(false);
        bool earned = a_result == 1;
        ManagerFirebase.instance.trackEvent($"{a_prefix}_watch", [.. watchParameters(), "skip", !earned]);
        if (earned)
            a_grant();
        else
            check();
    }
}
