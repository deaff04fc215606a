/*
 * Directs the scenes that play in the dark. DarkFeast starts each food at full darkness, and a
 * scene brightens it with further Darkens calls as a ball, a tube or the paddle brings light. A
 * tube and its glow are separate actors: the glow is scaled while the tube is tinted, so both need
 * directions when a light goes out or on.
 */
using static Plonkaroo.Content.SharedScenes;

namespace Plonkaroo.Content;

internal static class NightScenes
{
    private static readonly Color Pink = Color.Hex(0xff5fc8);
    private static readonly Color Cyan = Color.Hex(0x4fe8ff);

    public static void Dark(Sketch sketch)
    {
        var foods = DarkFeast(sketch);
        Neon(sketch, "4A20", (-150, 70), Pink);
        // Still at time 0, so this replaces the full darkness from DarkFeast instead of fading
        // from it.
        foods[0].Darkens(0.1f);
        foods[1].Darkens(0.6f);
        var paddle = sketch.Paddle(-20);
        var ball = sketch.Ball(paddle, halo: 170);
        float eaten = ball.Eats(foods[2]);
        // Timed backwards from the bite, so it can only be written after Eats. The food is fully
        // lit 0.1 seconds before the ball reaches it.
        foods[2].Darkens(0, eaten - 0.45f, 0.35f);
        // A glimpse in passing: nearly lit, then dark again until the ball comes for it.
        foods[3].Darkens(0.2f, eaten - 0.3f, 0.3f).Darkens(1, eaten + 0.2f, 0.4f);
        ball.Returns(paddle);
        eaten = ball.Eats(foods[3]);
        foods[3].Darkens(0, eaten - 0.45f, 0.35f);
        ball.Leaves();
    }

    public static void Relight(Sketch sketch)
    {
        const float Faded = 1.8f;
        var foods = DarkFeast(sketch);
        var (light, tube) = Neon(sketch, "4A21", (0, 60), Cyan);
        var paddle = sketch.Paddle(-80);
        // Sets off at the moment when the fading, from 0.3 to 1.8, is complete.
        var ball = sketch.Ball((-80, Flier.PaddleLine), halo: 170, from: Faded);
        float relit = ball.Hits(tube);
        ball.Leaves();
        light.Vanishes(0.3f, Faded - 0.3f).Grows(1, relit);
        tube.Darkens(0.8f, 0.3f, Faded - 0.3f).Darkens(0, relit).Throbs(relit);
        // Takes foods 1 and 2 only. Darkens(0) first undoes their dark start, so that they can be
        // seen to fade with the tube.
        foreach (var food in foods[1..3])
            food.Darkens(0).Darkens(1, 0.3f, Faded - 0.3f).Darkens(0, relit, 0.2f);
        paddle.Reaches(60, relit + 0.6f);
        sketch.Rest = 1.2f;
    }

    public static void Firefly(Sketch sketch)
    {
        var foods = DarkFeast(sketch);
        var (light, tube) = Neon(sketch, "4A20", (-90, 70), Pink);
        var egg = sketch.Add("S1_0001", (60, -30), 1.2f);
        var ball = sketch.Ball(sketch.Paddle(10), halo: 170);
        float hatched = ball.Eats(egg);
        ball.Leaves();

        // Starts from the egg's place, and the 0.7 gives it time to grow before it flies.
        var firefly = sketch.Ball((60, -30), world: 4, halo: 420, from: hatched + 0.7f);
        firefly.Appears(hatched);
        float relit = firefly.Hits(tube);
        firefly.Leaves();
        // The first call has no time or length, so the glow starts dim at 0.4 instead of shrinking
        // to it.
        light.Grows(0.4f, 0, 0).Grows(1.3f, relit);
        tube.Darkens(0.7f).Darkens(0, relit).Throbs(relit);
        // Foods 0 to 2 brighten halfway at the hatching and fully just as the tube is hit.
        foreach (var food in foods[..3])
            food.Darkens(0.5f, hatched, 0.4f).Darkens(0, relit - 0.3f, 0.3f);
        sketch.Rest = 1.2f;
    }

    public static void LitPaddle(Sketch sketch)
    {
        var food = DarkFeast(sketch)[3];
        // Added before the time of its appearance is known; Touch supplies that in the next line.
        var light = sketch.Add(Light(Cyan, (10, Sketch.PaddleY), (520, 300)));
        float lit = Touch(sketch, 4, sketch.Paddle(10, "paddle_neon"), coats: true, food, halo: 420).Touched;
        light.Appears(lit);
        food.Darkens(0, lit + 0.3f, 0.4f);
        sketch.Rest = 1;
    }

    private static Actor[] DarkFeast(Sketch sketch) => [.. Feast(sketch, 4).Select(food => food.Darkens(1))];

    /// <summary>
    /// The glow is returned apart from the tube because Relight and Firefly direct the two
    /// differently.
    /// </summary>
    private static (Actor Light, Actor Tube) Neon(Sketch sketch, string id, Xy at, Color color) =>
        (sketch.Add(Light(color, at, (400, 320))), sketch.Add($"{id}_0002", at));

    private static RectNode Light(Color color, Xy at, Xy size) => Picture("light", "glow", size, at).Tinted(color.WithAlpha(0.6f));
}
