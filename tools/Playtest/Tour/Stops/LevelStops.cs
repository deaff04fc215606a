/*
 * Pictures levels in play, from the first hint to the fireworks of a win. A stop starts its level
 * through the driver and, where the ball has to be played, lets an Autopilot go on until the game
 * or the camera reaches the wanted state. The picture then follows at once or after a short
 * settle.
 */
namespace Plonkaroo.Playtest;

internal static class LevelStops
{
    [TourStop]
    private static void Hint(Driver game)
    {
        game.StartLevel(new LevelId(1, 1));
        game.Picture("level-hint-slide", 1.2);
        game.Picture("level-hint-release", 1.2);
    }

    [TourStop]
    private static void EveryWorldInPlay(Driver game)
    {
        game.StartFrom(completed: 14);
        foreach (var level in (LevelId[])[new(1, 15), new(2, 10), new(3, 10), new(4, 10), new(1, 5, Hard: true)])
        {
            game.StartLevel(level);
            var pilot = new Autopilot(game);
            int blocks = Game.instance.blocksRemaining;
            pilot.PlayFor(8);
            // Waits for a worn level with a ball in open air. Of 40 blocks, at most 33 may be
            // left, since 34 is not below 0.85 of them.
            pilot.PlayUntil(() => Game.instance.blocksRemaining < blocks * 0.85 && Game.instance.balls.Exists(IsInMidAir));
            game.Picture($"level-world{level.World}{(level.Hard ? "-hard" : "")}", 0);
        }
    }

    [TourStop]
    private static void Hearts(Driver game)
    {
        game.StartLevel(new LevelId(1, 7), Global.BOOSTER_HEART_STEEL);
        game.Picture("level-steel", 1.2);
        // This pilot misses on purpose: first the steel has to be dented, then a heart lost.
        var pilot = new Autopilot(game) { Misses = true };
        pilot.PlayUntil(() => Game.instance.getSteel(2) == 1);
        game.Picture("level-steel-dented");
        pilot.PlayUntil(() => Game.instance.hearts == 2);
        game.Picture("level-heart-lost", 0.68);
    }

    [TourStop]
    private static void Victory(Driver game)
    {
        game.StartLevel(new LevelId(1, 2));
        var pilot = new Autopilot(game);
        // The camera draws in for the slow motion, so a view under 92 percent of its normal height
        // marks the moment.
        pilot.PlayUntil(() => Camera.Main!.HalfHeight < 0.92f * Primary.instance.orthographicHeight);
        game.Picture("level-slow-motion", 0);
        pilot.Play();
        game.Picture("level-fireworks", 0.45);
    }

    private static bool IsInMidAir(Ball ball) => ball.Node.Y is > 4 and < 6;
}
