namespace Plonkaroo.Playtest;

internal static class MemoryFigures
{
    private const int Worlds = 4;
    private const int Levels = 50;

    /// <summary>Two rounds of the worlds. Memory is compared over this many levels, and as many are played first, to settle.</summary>
    private const int Lap = 2 * Worlds;

    private const int FramesPerPicture = 60;

    /// <summary>In megabytes. It allows for the ebb and flow of the collector, and catches a leak of 200 KB a level.</summary>
    private const double Flat = 8;

    /// <summary>The autopilot plays each level to its end, in another world every time, and one frame a second is drawn.</summary>
    [Benchmark]
    private static IEnumerable<Figure> FiftyLevels(Bench bench)
    {
        double bare = bench.BareMemory();
        using var game = bench.NewGame();
        game.StartFrom(Driver.SpentOnJars, completed: Worlds * Global.LEVELS_BY_WORLD);
        game.Stepped += () => bench.Viewer.Live = Time.Frame % FramesPerPicture == 0;

        List<double> resident = [];
        for (int level = 0; level < Lap + Levels; level++)
        {
            game.StartLevel(new LevelId(level % Worlds + 1, Global.TUTO_LEVELS + 1 + level / Worlds));
            if (!new Autopilot(game).Play())
                throw new PlaytestException("The autopilot lost.");
            game.ReachPanel();
            game.Press("UiGameover/home");
            game.WaitFor<UiHome>();
            resident.Add(Environment.WorkingSet / 1e6);
        }

        double growth = resident[^Lap..].Average() - resident[Lap..(2 * Lap)].Average();
        yield return new Figure($"most resident memory over {Levels} levels", resident.Max(), "MB").Within(2, bare);
        yield return new Figure("its growth from the first of them to the last", growth, "MB") { AtMost = Flat };
    }
}
