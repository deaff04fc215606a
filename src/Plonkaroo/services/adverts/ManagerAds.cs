/*
 * Offers rewarded adverts through whichever network the remote values select. Nothing can be shown
 * until remoteConfigEvent has led InitWhenFirebaseReady to set m_provider. After that
 * checkRewarded polls until an advert is ready and raises rewardedReady, showRewarded puts it on
 * screen, and rewardedComplete carries the outcome. The first network reports through
 * IPlacementListener, the second through the events of its single adverts.
 */
namespace Plonkaroo;

/// <summary>The client of the rewarded adverts. Remote configuration picks one of two networks, once for the run.</summary>
public sealed partial class ManagerAds : Component, IPlacementListener
{
    public const int PROVIDER_FIRST = 1;
    public const int PROVIDER_SECOND = 2;
    public const string PLACEMENT = "rewardedVideo";

    private const int PROVIDER_NONE = 0;

    private int m_provider = PROVIDER_NONE;

    public ManagerAds() => instance = this;

    public delegate void notifyVoidFunction();

    public delegate void notifyIntFunction(int a_result);

    public event notifyVoidFunction? rewardedReady;

    /// <summary>
    /// Carries 1 when the reward was earned. For a view cut short the first network gives 0, the second nothing.
    /// </summary>
    public event notifyIntFunction? rewardedComplete;

    public static ManagerAds instance { get; private set; } = null!;

    private static IPlacementAds placementAds => Services.current.placementAds;

    /// <summary>
    /// Raises <see cref="rewardedReady"/> once an advert can be shown; never, while no network has been chosen.
    /// </summary>
    public void checkRewarded() => StartRoutine(_waitForAdvert());

    public bool isRewardedReady() => m_provider switch
    {
        PROVIDER_FIRST => placementAds.isReady(PLACEMENT),
        PROVIDER_SECOND => m_reward_loading is { isLoaded: true },
        _ => false,
    };

    public void showRewarded()
    {
        // Returns silently when nothing is ready, and then no rewardedComplete follows.
        if (!isRewardedReady())
            return;

        if (m_provider == PROVIDER_FIRST)
            placementAds.show(PLACEMENT);
        else
            _showLoadedAd();
    }

    void IPlacementListener.onAdsError(string a_message) => Log.error(a_message);

    /// <summary>
    /// A skipped and a failed advert both give 0.
    /// </summary>
    void IPlacementListener.onAdsFinish(string a_placement, IPlacementListener.enum_result a_result) =>
        rewardedComplete?.Invoke(a_result == IPlacementListener.enum_result.finished ? 1 : 0);

    protected override void OnEnable() => ManagerFirebase.instance.remoteConfigEvent += InitWhenFirebaseReady;

    protected override void OnDisable() => ManagerFirebase.instance.remoteConfigEvent -= InitWhenFirebaseReady;

    protected override void OnDestroy()
    {
        placementAds.listener = null;
        _destroyAd(m_reward_loading);
        _destroyAd(m_reward_showing);
        instance = null!;
    }

    private void InitWhenFirebaseReady()
    {
        // Leaves the event at once, so that raising it again does not initialise a network a
        // second time.
        ManagerFirebase.instance.remoteConfigEvent -= InitWhenFirebaseReady;
        // Only 2 selects the second network. Any other value, including the 0 that cfg_ads starts
        // with, selects the first.
        m_provider = ManagerFirebase.instance.cfg_ads == PROVIDER_SECOND ? PROVIDER_SECOND : PROVIDER_FIRST;
        if (m_provider == PROVIDER_FIRST)
        {
            placementAds.listener = this;
            placementAds.initialize(Services.current.settings.advertGameId, a_test_mode: false);
        }
        else
        {
            Services.current.unitAds.initialize();
        }
    }

    private IEnumerator<Wait> _waitForAdvert()
    {
        // An advert already loading or loaded is kept, so repeated calls to checkRewarded share
        // it.
        if (m_provider == PROVIDER_SECOND && m_reward_loading is null)
            _loadNewAd();

        while (!isRewardedReady())
        {
            // Ends the wait without raising rewardedReady when no network is chosen or the second
            // one's load has failed. The first network refills by itself, so waiting for it goes
            // on.
            if (m_provider != PROVIDER_FIRST && m_reward_loading is null)
                yield break;

            yield return Wait.NextFrame;
        }

        rewardedReady?.Invoke();
    }
}
