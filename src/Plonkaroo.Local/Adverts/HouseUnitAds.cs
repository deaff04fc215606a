/*
 * Hands out adverts that go through load, show and closed, and report each step through an event.
 * One load allows one showing, after which load must be called again.
 */
using Report = Plonkaroo.IRewardedAd.enum_event;

namespace Plonkaroo.Local;

/// <summary>The house advert, behind the second network's protocol.</summary>
internal sealed class HouseUnitAds(IServiceSheets sheets) : IUnitAds
{
    public void initialize()
    {
        // The advert ships with the game: there is nothing to set up.
    }

    public IRewardedAd create(string unitId) => new Advert(sheets);

    private sealed class Advert(IServiceSheets sheets) : IRewardedAd
    {
        public event Action<IRewardedAd, Report>? reported;

        public bool isLoaded { get; private set; }

        /// <summary>
        /// The flag is set in the same callback that reports it, so isLoaded stays false until the
        /// answer comes.
        /// </summary>
        public void load() => Worker.Answer(() =>
        {
            isLoaded = true;
            Raise(Report.loaded);
        });

        public void show()
        {
            if (!isLoaded)
            {
                Raise(Report.failed_to_show);
                return;
            }

            // Cleared before any report, so a handler of opening that calls show again gets
            // failed_to_show.
            isLoaded = false;
            Raise(Report.opening);
            sheets.showAdvert(watched =>
            {
                // The reward comes before closed, so a handler of closed already knows whether it
                // was earned.
                if (watched)
                    Raise(Report.earned_reward);

                Raise(Report.closed);
            });
        }

        /// <summary>
        /// Silences a load or showing still under way, since Raise then finds no handler.
        /// </summary>
        public void Dispose() => reported = null;

        private void Raise(Report report) => reported?.Invoke(this, report);
    }
}
