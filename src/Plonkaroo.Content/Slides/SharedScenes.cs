namespace Plonkaroo.Content;

/// <summary>The scenes that several worlds play, each with its own foods and its own special ball. Worlds count from 1.</summary>
internal static class SharedScenes
{
    public const float FrontRow = 84;
    public const float BackRow = 136;

    public static Actor[] Feast(Sketch sketch, int world, float y = BackRow) =>
        sketch.Row(y, $"{world}P2", $"{world}Y2", $"{world}R2", $"{world}O2");

    public static void Egg(Sketch sketch, int world)
    {
        var foods = Feast(sketch, world);
        var egg = sketch.Add("S1_0001", (20, 20), 1.2f);
        var paddle = sketch.Paddle(-70);
        var ball = sketch.Ball(paddle);
        float hatched = ball.Eats(egg);
        ball.Returns(paddle);
        ball.Eats(foods[3]);
        ball.Leaves();

        sketch.Flash(egg.At, hatched, 2.2f);
        var special = sketch.Ball((20, 20), world, halo: 170, from: hatched + 0.7f);
        special.Appears(hatched).Grows(1.6f, hatched).Grows(1, hatched + 0.65f);
        special.Eats(foods[1]);
        special.Leaves();
    }

    public static void TooTough(Sketch sketch, int world)
    {
        var foods = Feast(sketch, world);
        var wall = sketch.Add($"{world}T2", (-50, FrontRow));
        sketch.Add($"{world}T2", (-150, FrontRow));
        sketch.Add($"{world}T1", (25, FrontRow));
        var paddle = sketch.Paddle(-110);
        var ball = sketch.Ball(paddle);
        ball.Bumps(wall);
        ball.Returns(paddle);
        ball.Eats(foods[3]);
        ball.Leaves();
    }

    public static void Smash(Sketch sketch, int world)
    {
        Feast(sketch, world);
        string tough = $"{world}T2";
        Raid(sketch, world, sketch.Row(FrontRow, tough, tough, tough, tough));
    }

    /// <summary>A special ball breaks the two middle blocks of a row of four.</summary>
    public static void Raid(Sketch sketch, int world, Actor[] row)
    {
        var paddle = sketch.Paddle(-110);
        var special = sketch.Ball(paddle, world);
        sketch.Flash(row[1].At, special.Eats(row[1]), 1.6f);
        special.Returns(paddle);
        sketch.Flash(row[2].At, special.Eats(row[2]), 1.6f);
        special.Leaves();
    }

    /// <summary>A special ball comes down on the paddle, which puts its coat on or takes it off, and goes on to eat a food.</summary>
    public static (float Touched, float Eaten) Touch(Sketch sketch, int world, Actor paddle, bool coats, Actor food, float halo = Sketch.Halo)
    {
        var special = sketch.Ball((paddle.At.X - 130, 60), world, halo, from: 0.4f);
        float touched = special.Flies((paddle.At.X, Flier.PaddleLine)), eaten = special.Eats(food);
        special.Leaves();
        paddle.Coats(!coats, 0).Coats(coats, touched);
        sketch.Flash(paddle.At, touched, 1.4f);
        return (touched, eaten);
    }

    /// <summary>A picture on a dark disc, for a scene that lists things.</summary>
    public static Actor Medallion(Sketch sketch, string sprite, Xy at, float size = 110) => sketch.Add(
        Picture(sprite, "circle", size, at, [Icon("icon", sprite, size * 0.74f)]).Tinted(Palette.Ink.WithAlpha(0.55f)));
}
