/*
 * Passes a request to show an advert on to the service sheets and reports the outcome to the
 * listener. The placement is unavailable from the start of a showing until its callback, so a
 * second request meanwhile gets an error.
 */
using Result = Plonkaroo.IPlacementListener.enum_result;

namespace Plonkaroo.Local;

/// <summary>The house advert, behind the first network's protocol.</summary>
internal sealed class HousePlacementAds(IServiceSheets sheets) : IPlacementAds
{
    private bool _ready;

    public IPlacementListener? listener { get; set; }

    public void initialize(string gameId, bool testMode) => _ready = true;

    public bool isReady(string placement) => _ready && placement == ManagerAds.PLACEMENT;

    public void show(string placement)
    {
        if (!isReady(placement))
        {
            listener?.onAdsError($"The placement {placement} is not ready.");
            return;
        }

        _ready = false;
        sheets.showAdvert(watched =>
        {
            // Set before the listener hears of it, so that it can show the next advert from within
            // its handler.
            _ready = true;
            listener?.onAdsFinish(placement, watched ? Result.finished : Result.skipped);
        });
    }
}
