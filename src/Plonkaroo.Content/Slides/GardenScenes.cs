/*
 * Directs the scenes with flowers, hives and honey. A flower is built from separate actors, so its
 * petals can spin while its face changes sprite. The ball's legs supply the times for the rest,
 * and a scene that hides the ball for a while must also move its clock on with Waits.
 */
using static Plonkaroo.Content.SharedScenes;

namespace Plonkaroo.Content;

internal static class GardenScenes
{
    private const string Honey = "drop_honey";

    public static void ThroughThePetals(Sketch sketch)
    {
        var foods = Feast(sketch, 3);
        var (_, face) = Flower(sketch, (-26, 0));
        var ball = sketch.Ball(sketch.Paddle(-10));
        face.Becomes("flower_face_inside", 0.35f).Becomes("flower_face_sad", ball.Eats(foods[2]));
        ball.Flies((150, -60));
        // Shrinks in the last quarter second of the leg, so that it is gone just before it
        // arrives.
        ball.Vanishes(ball.Now - 0.25f);
        sketch.Rest = 1;
    }

    public static void Swallowed(Sketch sketch)
    {
        var foods = Feast(sketch, 3);
        var (petals, face) = Flower(sketch, (10, -10));
        var ball = sketch.Ball(sketch.Paddle(-60));
        float swallowed = ball.Flies((10, -10)), spat = swallowed + 1.1f;
        ball.Vanishes(swallowed - 0.1f, 0.12f).Grows(1, spat, 0.2f);
        // Moves Now on to the moment of spitting. Without it the next leg would start at once,
        // while the ball is still scaled to 0.
        ball.Waits(spat - swallowed);
        petals.Turns(-720, swallowed, spat - swallowed);
        face.Becomes("flower_face_inside", swallowed - 0.3f).Becomes("flower_face_capture", swallowed).Throbs(swallowed)
            .Becomes("flower_face_idle", spat).Throbs(spat);
        ball.Eats(foods[0]);
        ball.Leaves();
    }

    public static void Spill(Sketch sketch)
    {
        Feast(sketch, 3);
        var hive = sketch.Add("hive_2", (0, 50));
        var paddle = sketch.Paddle(-90, "paddle_honey");
        var ball = sketch.Ball(paddle);
        float spilled = ball.Bumps(hive);
        ball.Leaves();
        sketch.Fall(Honey, new Vector2(74, 40), spilled);
        sketch.Fall(Honey, new Vector2(130, 70), spilled + 0.1f);
        // The ball has left without Returns, so the paddle is free to go for this drop; the other
        // two fall with no catch.
        float lands = sketch.Catch(paddle, Honey, new Vector2(-84, 56), spilled);
        paddle.Coats(true, lands);
        sketch.Burst("crumbs_honey", paddle.At, lands);
    }

    public static void Glued(Sketch sketch)
    {
        const float Pull = 100, Pace = 0.25f;
        var foods = Feast(sketch, 3);
        // Pivots on its left end and is turned upright, so a growing width reads as a thread drawn
        // up from the paddle.
        var thread = sketch.Add(Picture("thread", "pixel", (Pull + 20, 10), (-50, Sketch.PaddleY + 10))
            .Tinted(Color.Hex(0xffb020)).Tune<RectNode>(node => node.Pivot = Edge.Left).Turned(90));
        sketch.Paddle(-50, "paddle_honey").Coats(true, 0);
        var ball = sketch.Ball((-130, 70));
        float stuck = ball.Flies((-50, Flier.PaddleLine)), freed = ball.Flies((-50, Flier.PaddleLine + Pull), Pace);
        // Starts at width 0 and grows linearly, like the ball's own flight, so the two keep step:
        // 100 pixels at a quarter of 250 a second take 1.6 seconds.
        thread.Widens(0, 0, 0).Widens(1, stuck, freed - stuck, Ease.Linear).Vanishes(freed, 0.1f);
        sketch.Burst("crumbs_honey", ball.At, freed);
        ball.Eats(foods[1]);
        ball.Leaves();
    }

    public static void Evict(Sketch sketch)
    {
        Flower(sketch, (-130, 100));
        var hive = sketch.Add("hive_2", (50, 100));
        var paddle = sketch.Paddle(0);
        var special = sketch.Ball(paddle, world: 3);
        hive.Becomes("hive_1", special.Bumps(hive));
        special.Returns(paddle);
        // Hits and not Bumps, whose shake would hold back the turn of 300 degrees below by 0.33
        // seconds.
        float evicted = special.Hits(hive);
        special.Leaves();
        // Must come before the hive is sent off, because Moves changes At as soon as it is called.
        sketch.Flash(hive.At, evicted, 1.8f);
        sketch.Add("hive_eject", (50, 100)).Appears(evicted).Turns(200, evicted, 1).Vanishes(evicted + 0.8f);
        hive.Moves((-20, 330), evicted, 0.7f, Ease.Linear).Turns(300, evicted, 0.7f);
    }

    public static void Lick(Sketch sketch)
    {
        var food = Feast(sketch, 3)[3];
        var paddle = sketch.Paddle(10, "paddle_honey");
        // Arguments run from left to right, so paddle.At is read before Touch gives any
        // directions.
        sketch.Burst("crumbs_honey", paddle.At, Touch(sketch, 3, paddle, coats: false, food).Touched);
    }

    private static (Actor Petals, Actor Face) Flower(Sketch sketch, Xy at)
    {
        sketch.Add("flower_leaves", at);
        return (sketch.Add("flower_petals_2", at), sketch.Add("flower_face_idle", at));
    }
}
