namespace Plonkaroo;

/// <summary>The second advert network, whose adverts are made and loaded one by one. It reports on the main thread.</summary>
public interface IUnitAds
{
    void initialize();

    IRewardedAd create(string a_unit_id);
}

/// <summary>An advert that can be shown once.</summary>
public interface IRewardedAd : IDisposable
{
    enum enum_event
    {
        loaded,
        failed_to_load,
        opening,
        failed_to_show,
        earned_reward,
        closed,
    }

    /// <summary>The reward and the closing may be reported in either order.</summary>
    event Action<IRewardedAd, enum_event> reported;

    bool isLoaded { get; }

    void load();

    void show();
}
