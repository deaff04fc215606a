using System.Threading;
using Plonkaroo.Desktop;

namespace Plonkaroo.Playtest;

internal static class StartFigures
{
    private const int Launches = 5;

    /// <summary>By then a new player is in the first level.</summary>
    private static readonly TimeSpan Settled = TimeSpan.FromSeconds(6);

    [Benchmark]
    private static IEnumerable<Figure> Launch(Bench bench)
    {
        var (bare, game) = (Measure(bench.LaunchBare), Measure(bench.LaunchGame));
        yield return new Figure("first frame", game.FirstFrame, "ms").Within(1.5, bare.FirstFrame);
        yield return new Figure("resident memory after the start", game.Memory, "MB").Within(2, bare.Memory);
    }

    private static (double FirstFrame, double Memory) Measure(Func<string, WatchedProgram> launch)
    {
        var folder = Directory.CreateTempSubdirectory("plonkaroo-");
        try
        {
            List<double> times = [];
            while (true)
            {
                using var program = launch(folder.FullName);
                times.Add(program.WaitForLog(GameLoop.FirstFrameLine));
                if (times.Count < Launches)
                    continue;
                Thread.Sleep(Settled);
                return (Bench.Median(times), program.ResidentMegabytes);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
