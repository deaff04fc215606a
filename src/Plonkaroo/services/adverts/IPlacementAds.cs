namespace Plonkaroo;

/// <summary>The first advert network, which keeps named placements filled by itself. It reports on the main thread.</summary>
public interface IPlacementAds
{
    IPlacementListener? listener { get; set; }

    void initialize(string a_game_id, bool a_test_mode);

    bool isReady(string a_placement);

    void show(string a_placement);
}

public interface IPlacementListener
{
    enum enum_result
    {
        failed,
        skipped,
        finished,
    }

    void onAdsError(string a_message);

    void onAdsFinish(string a_placement, enum_result a_result);
}
