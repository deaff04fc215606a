/*
 * Launches the built program in a process of its own and judges it by its log: time to the first
 * frame and to the home page, longest frames, and resident memory. ReturningPlayer prepares a data
 * folder with progress in it, while a new folder stands for a new player. Each launch is killed
 * when its using scope ends, and the timed figures are medians over several launches.
 */
using Plonkaroo.Desktop;

namespace Plonkaroo.Playtest;

/// <summary>The program itself, launched as a player would.</summary>
internal static class StartFigures
{
    private const int Launches = 7;
    private const int SmoothLaunches = 3;
    /// <summary>
    /// In milliseconds, for the longest frame of play, of new and returning players alike.
    /// </summary>
    private const double FrameLimit = 50;

    [Benchmark]
    private static IEnumerable<Figure> Launch(Bench bench)
    {
        string folder = ReturningPlayer(bench);
        List<double> bare = [], first = [], home = [];
        for (int launch = 0; launch < Launches; launch++)
        {
            // The bare window is gone before the game starts, so the two never compete for the
            // machine.
            using (var window = bench.LaunchBare(bench.NewFolder()))
                bare.Add(window.WaitForLog(GameLoop.FirstFrameLine));
            using var game = bench.LaunchGame(folder);
            // WaitForLog returns the time at which it finds the text, so the lines must be awaited
            // in the order they are logged. With a first frame at 400 ms and ready at 1500, home
            // gets 1100.
            first.Add(game.WaitForLog(GameLoop.FirstFrameLine));
            home.Add(game.WaitForLog(GameLoop.ReadyLine) - first[^1]);
        }
        yield return new Figure("first frame", Bench.Median(first), "ms").Within(1.5, Bench.Median(bare));
        yield return new Figure("from there to a returning player's home page", Bench.Median(home), "ms") { AtMost = 2000 };
    }

    /// <summary>
    /// A new player's first launch, with nothing compiled by the graphics driver yet, and then a returning player's, with the
    /// driver's cache as the first left it. The landing's own frames may be long, behind the logo; those of play may not.
    /// </summary>
    [Benchmark]
    private static IEnumerable<Figure> FirstSecondsOfPlay(Bench bench)
    {
        string folder = ReturningPlayer(bench);
        List<double> firstLanding = [], first = [], returningLanding = [], returning = [];
        for (int launch = 0; launch < SmoothLaunches; launch++)
        {
            // Each round needs an empty cache, or its first launch would find the shaders of the
            // round before. The order of the two calls matters too, as the second relies on what
            // the first compiled.
            string cache = bench.NewFolder();
            Watch(bench.NewFolder(), cache, firstLanding, first);
            Watch(folder, cache, returningLanding, returning);
        }
        string play = $"in the {FrameWatch.PlayTime.TotalSeconds:0} s after ready";
        yield return new Figure($"longest frame {play}, first launch", Bench.Median(first), "ms") { AtMost = FrameLimit };
        yield return new Figure("longest frame of its landing", Bench.Median(firstLanding), "ms");
        yield return new Figure($"longest frame {play}, returning player", Bench.Median(returning), "ms") { AtMost = FrameLimit };
        yield return new Figure("longest frame of its landing", Bench.Median(returningLanding), "ms");

        void Watch(string data, string cache, List<double> landing, List<double> played)
        {
            using var game = bench.LaunchGame(data, cache);
            // Each call blocks until its line is in the log, so the program lives until the play
            // line has been read.
            landing.Add(game.LoggedNumber(FrameWatch.StartLine));
            played.Add(game.LoggedNumber(FrameWatch.PlayLine));
        }
    }

    [Benchmark]
    private static IEnumerable<Figure> Memory(Bench bench)
    {
        double bare = bench.BareMemory();
        // Both folders are ready before the first launch, and one bare measurement serves both
        // places.
        foreach (var (place, folder) in new[] { ("in the first level", bench.NewFolder()), ("on the home page", ReturningPlayer(bench)) })
        {
            using var game = bench.LaunchGame(folder);
            game.WaitForLog(GameLoop.ReadyLine);
            // The figure is yielded inside the using scope, so the program keeps running until the
            // caller asks for the next one.
            yield return new Figure($"resident memory {place}", game.SettledMegabytes(), "MB").Within(2, bare);
        }
    }

    private static string ReturningPlayer(Bench bench)
    {
        // The driver is disposed on return, so it has let go of the folder before a launched
        // program opens it.
        using var game = new Driver(new DriverOptions { DataFolder = bench.NewFolder(), StartTime = DateTimeOffset.UtcNow });
        game.StartFrom(completed: 60);
        return game.DataFolder;
    }
}
