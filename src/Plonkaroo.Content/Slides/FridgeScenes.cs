/*
 * Directs the ice scenes, in which food and paddle freeze and thaw and gates open and close. Frost
 * is a picture of its own laid on the food, so a scene can make it appear or vanish without
 * changing the food. Flights, falls and catches answer with times, and these start the changes of
 * sprite, coat or frost.
 */
using static Plonkaroo.Content.SharedScenes;

namespace Plonkaroo.Content;

internal static class FridgeScenes
{
    private const string Gate = "2A2_0005";
    private const string OpenGate = "2A2_0006";
    private const string Snowflake = "drop_snowflake";

    public static void FrozenFood(Sketch sketch)
    {
        var food = Feast(sketch, 2, 50)[2];
        var (flake, frozen) = sketch.Fall(Snowflake, new Vector2(food.At.X, 230), 0, food.At.Y + 30);
        // The fall starts at 0, so the time of its end is also the length of the turn.
        flake.Turns(120, 0, frozen).Vanishes(frozen);
        var frost = Frost(sketch, food).Appears(frozen);

        var paddle = sketch.Paddle(-20);
        // Frost takes 0.3 seconds to appear, so it is whole before the ball sets off.
        var ball = sketch.Ball((-20, Flier.PaddleLine), from: frozen + 0.4f);
        float cracked = ball.Bumps(food);
        frost.Vanishes(cracked, 0.1f);
        sketch.Burst("crumbs_ice", food.At, cracked);
        ball.Returns(paddle);
        ball.Eats(food);
        ball.Leaves();
    }

    public static void FrozenPaddle(Sketch sketch)
    {
        Feast(sketch, 2);
        var paddle = sketch.Paddle(120, "paddle_freeze").Reaches(-60, 0.5f).Reaches(100, 0.9f);
        float frozen = sketch.Catch(paddle, Snowflake, new Vector2(-110, 70), 0.2f);
        // Hand and paddle start together, but the hand takes 0.4 seconds and the paddle 2, which
        // makes the lag visible.
        paddle.Coats(true, frozen).Moves((120, Sketch.PaddleY), frozen + 0.3f, 2, Ease.Linear);
        sketch.Add("icon_hand", (-98, -110), 0.7f).Turns(180, 0).Appears(frozen).Moves((132, -110), frozen + 0.3f, 0.4f);
    }

    public static void GateOpens(Sketch sketch)
    {
        var foods = Feast(sketch, 2);
        var gate = sketch.Row(20, Gate, Gate, Gate, Gate, Gate)[2];
        var paddle = sketch.Paddle(40);
        var ball = sketch.Ball(paddle);
        // Hits only flies there, while Bumps would also shake the gate and add a flash.
        float opened = ball.Hits(gate);
        gate.Becomes(OpenGate, opened);
        sketch.Burst("crumbs_ice", gate.At, opened);
        ball.Returns(paddle);
        sketch.Break(foods[2], ball.Flies((20, 89)));
        ball.Leaves();
    }

    public static void GateCloses(Sketch sketch)
    {
        const float Closes = 2;
        Feast(sketch, 2);
        var gate = sketch.Row(20, Gate, Gate, OpenGate, Gate, Gate)[2];
        // Frame 5 is the closed gate, reached at 2.56, so the loop has to end on it.
        for (int frame = 1; frame <= 5; frame++)
            gate.Becomes($"2A2_{frame:0000}", Closes + 0.14f * (frame - 1));
        gate.Throbs(Closes + 0.5f);
        sketch.Paddle(0);
        sketch.Add("icon_clock", (0, -74), 1.2f).Shakes(0.5f).Shakes(1.1f).Shakes(1.7f).Vanishes(Closes);
        sketch.Rest = 1.2f;
    }

    public static void Melt(Sketch sketch)
    {
        Feast(sketch, 2);
        Raid(sketch, 2, sketch.Row(FrontRow, "2T2", Gate, "2T2", Gate));
    }

    public static void Thaw(Sketch sketch)
    {
        var food = Feast(sketch, 2)[3];
        var frost = Frost(sketch, food);
        var paddle = sketch.Paddle(10, "paddle_freeze");
        var (thawed, eaten) = Touch(sketch, 2, paddle, coats: false, food);
        sketch.Burst("crumbs_ice", paddle.At, thawed);
        frost.Vanishes(eaten, 0.1f);
    }

    /// <summary>
    /// Borrows the closed gate's sprite, part transparent so that the food shows through. It is
    /// placed at the food's present At and does not follow later moves.
    /// </summary>
    private static Actor Frost(Sketch sketch, Actor food) =>
        sketch.Add(Picture("frost", Gate, at: (food.At.X, food.At.Y)).Tinted(Color.White.WithAlpha(0.72f)));
}
