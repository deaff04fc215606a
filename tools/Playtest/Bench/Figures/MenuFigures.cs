namespace Plonkaroo.Playtest;

internal static class MenuFigures
{
    private const int Glance = 9;

    /// <summary>Every sight of the tour outside play, with time held still so that the stop goes on as it would have.</summary>
    [Benchmark]
    private static IEnumerable<Figure> Busiest(Bench bench)
    {
        var (busiest, slowest, bare) = ("", 0.0, 0.0);
        foreach (var (_, _, visit) in Discovery.Methods<TourStopAttribute, Action<Driver>>(null).Where(stop => !stop.Mark.Offline))
        {
            using var game = bench.NewGame();
            void Still() => game.Jump(TimeSpan.Zero);
            game.Pictured += sight =>
            {
                // A glance is enough for all but a new leader, which is measured in turns with the bare window.
                if (!Primary.gateOpen && bench.MedianFrame(Still, warmUp: 1, Glance) > slowest
                    && bench.MedianFrameBesideBare(Still) is var (frame, besideBare) && frame > slowest)
                    (busiest, slowest, bare) = (sight, frame, besideBare);
            };
            visit(game);
        }
        yield return new Figure($"busiest menu frame ({busiest})", slowest, "ms").Within(4, bare);
    }
}
