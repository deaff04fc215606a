/*
 * Runs the second network's adverts, each of which can be shown only once. _loadNewAd fills
 * m_reward_loading, _showLoadedAd moves that advert to m_reward_showing, and _onAdReported follows
 * both through their events. The reward goes out through rewardedComplete only when the advert on
 * screen has been both earned and closed.
 */
namespace Plonkaroo;

// The second network: one advert on screen, and the next one loading as soon as that closes.
public sealed partial class ManagerAds
{
    private IRewardedAd? m_reward_loading;
    private IRewardedAd? m_reward_showing;
    private bool m_reward_closed;
    private bool m_reward_earned;

    private void _loadNewAd()
    {
        _destroyAd(m_reward_loading);
        m_reward_loading = Services.current.unitAds.create(Services.current.settings.advertUnitId);
        // Subscribed and stored before load, so a failure reported during that call can already
        // clear the field.
        m_reward_loading.reported += _onAdReported;
        m_reward_loading.load();
    }

    private void _showLoadedAd()
    {
        _destroyAd(m_reward_showing);
        // Both flags belong to the advert about to be shown; one left over would complete the next
        // reward too early.
        m_reward_closed = m_reward_earned = false;
        (m_reward_showing, m_reward_loading) = (m_reward_loading, null);
        m_reward_showing?.show();
    }

    private void _onAdReported(IRewardedAd a_ad, IRewardedAd.enum_event a_event)
    {
        switch (a_event)
        {
            case IRewardedAd.enum_event.failed_to_load or IRewardedAd.enum_event.failed_to_show:
                _destroyAd(a_ad);
                break;
            case IRewardedAd.enum_event.opening:
                ManagerAudio.instance.pauseMusic();
                break;
            case IRewardedAd.enum_event.earned_reward:
                m_reward_earned = true;
                _checkClosedAndReward();
                break;
            case IRewardedAd.enum_event.closed:
                m_reward_closed = true;
                _checkClosedAndReward();
                _loadNewAd();
                ManagerAudio.instance.resumeMusic();
                break;
        }
    }

    private void _checkClosedAndReward()
    {
        // Runs after either event, so whichever comes second starts the report.
        if (m_reward_closed && m_reward_earned)
            StartRoutine(_reportReward());
    }

    private IEnumerator<Wait> _reportReward()
    {
        yield return Wait.NextFrame;
        rewardedComplete?.Invoke(1);
    }

    private void _destroyAd(IRewardedAd? a_ad)
    {
        if (a_ad is null)
            return;

        // Clearing the field is also how _waitForAdvert learns that a load has failed.
        m_reward_loading = m_reward_loading == a_ad ? null : m_reward_loading;
        m_reward_showing = m_reward_showing == a_ad ? null : m_reward_showing;
        a_ad.reported -= _onAdReported;
        a_ad.Dispose();
    }
}
