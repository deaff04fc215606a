/*
 * Measures a new game once its gate is open: the median frame, held to three times
 * bench.BareFrame, then the megabytes of textures loaded.
 */
namespace Plonkaroo.Playtest;

internal static class FrameFigures
{
    [Benchmark]
    private static IEnumerable<Figure> FirstLevel(Bench bench)
    {
        using var game = bench.NewGame();
        game.WaitUntil(() => Primary.gateOpen);
        yield return new Figure("frame of the first level", bench.MedianFrame(() => game.Step()), "ms").Within(3, bench.BareFrame);
        yield return new Figure("textures in the first level", bench.Viewer.Renderer.TextureBytes / 1e6, "MB");
    }
}
