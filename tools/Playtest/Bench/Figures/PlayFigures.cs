/*
 * Measures what play costs in a crowded level: simulation speed, bytes allocated by a frame, draw
 * calls and frame time. Each benchmark has Crowd lay out the blocks, waits if it needs the night,
 * and only then throws the balls, through Fill or, for free flight, along the gap under the
 * blocks. Those that time frames take their game from the bench and set the result beside a bare
 * window's; the others make a Driver of their own and need no window.
 */
using System.Diagnostics;

namespace Plonkaroo.Playtest;

/// <summary>A crowded level: 150 blocks and 8 balls, over a steel floor that keeps the balls in play.</summary>
internal static class PlayFigures
{
    private const int Worlds = 4;
    private const int Blocks = 150;
    private const int Balls = 8;
    /// <summary>
    /// Balls start between this height and LowestRow: Fill throws them from 3, and free flight from
    /// 2.5 up to 4.25.
    /// </summary>
    private const float Floor = 2;
    private const float LowestRow = 6;

    /// <summary>Those with a trail of their own.</summary>
    private static readonly int[] TrailedSkins = [.. Enumerable.Range(1001, 3), .. Enumerable.Range(2001, 10)];

    /// <summary>The kinds of one unit that each world's crowd is made of.</summary>
    private static readonly string[][] Kinds =
    [
        ["1R1", "1A1", "A5", "X1", "1T1", "1K1"],
        ["2R1", "2A1", "B5", "X1", "2T1", "2G0"],
        ["3R1", "3P1", "C5", "X1", "3T1", "3G5"],
        ["4R1", "4O1", "D5", "4V1", "4T1", "4G1", "4P5", "4K1", "X1", "4U1", "4A10"],
    ];

    [Benchmark]
    private static IEnumerable<Figure> Headless(Bench bench)
    {
        const double seconds = 120;
        using var game = new Driver();
        Fill(Crowd(game, 1, ["Z1", "Z5", "Z0", "1T1"]), specials: false);
        game.Wait(seconds);

        // The first 120 s go untimed, which keeps start-up work such as JIT compilation out of the
        // figure. To reach 100 times real time, the second 120 s must pass in 1.2 s or less.
        long start = Stopwatch.GetTimestamp();
        game.Wait(seconds);
        double times = seconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
        yield return new Figure("150 blocks, 8 balls, headless, over real time", times, "x") { AtLeast = 100 };
    }

    [Benchmark]
    private static IEnumerable<Figure> FreeFlight(Bench bench)
    {
        // The worst world gives the figure, so one that allocates cannot hide behind three that do
        // not.
        double most = Enumerable.Range(1, Worlds).Max(world => BytesInFreeFlight(world, skin: 0));
        yield return new Figure("allocated by a frame of free flight", most, "B") { AtMost = 0 };
    }

    [Benchmark]
    private static IEnumerable<Figure> Drawing(Bench bench)
    {
        // Shared by all the worlds: the callback raises it in each frame it runs, so it ends as
        // the highest count of the whole loop.
        int calls = 0;
        var slowest = (Frame: 0.0, Bare: 0.0);
        for (int world = 1; world <= Worlds; world++)
        {
            using var game = bench.NewGame();
            Fill(Crowd(game, world, Kinds[world - 1]), specials: true);
            var measured = bench.MedianFrameBesideBare(() =>
            {
                game.Step();
                calls = Math.Max(calls, game.Draw().Calls.Length);
            });
            // Worlds are ranked by their ratio to the bare window, as the limit is: 5 ms beside 2
            // (2.5) beats 6 ms beside 3 (2). The tiny floor under the divisor makes the starting
            // ratio 0; a plain 0 / 0 would be NaN, which no ratio exceeds, and no world would ever
            // be taken.
            if (measured.Frame / measured.Bare > slowest.Frame / Math.Max(slowest.Bare, 1e-9))
                slowest = measured;
        }
        yield return new Figure("most draw calls in a crowded level", calls, "") { Bare = 1, AtMost = 30 };
        yield return new Figure("frame of a crowded level, slowest world", slowest.Frame, "ms").Within(3, slowest.Bare);
    }

    /// <summary>The Night with 26 lights among its blocks, a trail behind every ball, and crumbs flying in every frame.</summary>
    [Benchmark]
    private static IEnumerable<Figure> Busiest(Bench bench)
    {
        using var game = bench.NewGame();
        var arena = LitCrowd(game);
        game.Wait(Global.NIGHT_START_TIMER + 1);
        Fill(arena, specials: true);
        var (frame, bare) = bench.MedianFrameBesideBare(() => game.Step());
        yield return new Figure("busiest play frame", frame, "ms").Within(3, bare);
    }

    [Benchmark]
    private static IEnumerable<Figure> TrailsAndNight(Bench bench)
    {
        double most = TrailedSkins.Max(skin => BytesInFreeFlight(Worlds, skin));
        yield return new Figure("allocated by a frame of trails in the night", most, "B") { AtMost = 0 };
    }

    private static double BytesInFreeFlight(int world, int skin)
    {
        const int frames = 30;
        using var game = new Driver();
        var arena = Crowd(game, world, Kinds[world - 1]);
        game.Wait(Global.NIGHT_START_TIMER + 1);
        PlayerData.instance.skin = skin;

        // They cross the gap under the blocks, level; the first part of the way lets trails and lists grow to their size.
        for (int i = 0; i < Balls; i++)
            arena.Throw(6.5f, Floor + 0.5f + 0.25f * i, 90, special: i % 2 == 0, speed: -2);
        Fly(2 * frames);
        // The counter covers this thread alone, so what other threads allocate stays out. The cast
        // below keeps fractions: 15 bytes over 30 frames give 0.5, which still breaks a limit of
        // 0.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Fly(frames);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;

        void Fly(int count)
        {
            for (int frame = 0; frame < count; frame++)
            {
                game.Step();
                game.Draw();
            }
        }
    }

    private static Arena LitCrowd(Driver game)
    {
        const int lights = 26, spacing = 5;
        string[] foods = ["4R1", "4O1", "D5", "4V1", "4G1", "4P5", "4K1"];
        // Lights take places 0, 5, 10 and so on up to 125, which makes 26; foods fill the rest in
        // turn. A crowd of 125 blocks or fewer would lose the last light.
        string KindAt(int place) => place % spacing == 0 && place / spacing < lights ? "4A10" : foods[place % foods.Length];
        var arena = Crowd(game, Worlds, [.. Enumerable.Range(0, Blocks).Select(KindAt)]);
        PlayerData.instance.skin = TrailedSkins[^1];
        return arena;
    }

    private static Arena Crowd(Driver game, int world, string[] kinds)
    {
        const int columns = (int)Global.PLAYGROUND_WIDTH;
        const float left = -Global.PLAYGROUND_HWIDTH;
        // Floor pieces stand 2 units apart, hence half as many as there are columns.
        var floor = Enumerable.Range(0, columns / 2).Select(i => ("Z2", left + 2 * i, Floor)).ToArray();
        // The floor and the arena's own blocks count towards the 150, so the crowd only makes up
        // the difference. It fills row by row from the left: at i = columns the remainder returns
        // to 0 and the row rises from 6 to 7.
        var crowd = Enumerable.Range(0, Blocks - floor.Length - Arena.OwnBlocks)
            .Select(i => (kinds[i % kinds.Length], left + i % columns, LowestRow + i / columns));
        return new Arena(game, world, [.. floor, .. crowd]);
    }

    private static void Fill(Arena arena, bool specials)
    {
        // Eight balls start at x from -4 to 3, with angles from -50 to 41 in steps of 13, so no
        // two share a path. With specials, the four even ones are special.
        for (int i = 0; i < Balls; i++)
            arena.Throw(i - Balls / 2, Floor + 1, 13 * i - 50, special: specials && i % 2 == 0);
    }
}
