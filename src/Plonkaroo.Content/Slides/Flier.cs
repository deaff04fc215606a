namespace Plonkaroo.Content;

/// <summary>A ball in a <see cref="Sketch"/>. Each leg starts where and when the last one ended, and answers with its own end.</summary>
internal sealed class Flier(Sketch sketch, float start, RectNode node) : Actor(node)
{
    public const float PaddleLine = Sketch.PaddleY + 15 + Radius;

    private const float Radius = 22;
    private const float Wall = 218;
    private const float Speed = 250;

    /// <summary>Sideways for each pixel up or down.</summary>
    private float _slope;

    public float Now { get; private set; } = start;

    /// <param name="pace">A share of the usual speed.</param>
    public float Flies(Xy to, float pace = 1)
    {
        var way = to - At;
        float seconds = way.Length() / (Speed * pace);
        _slope = way.X / MathF.Max(MathF.Abs(way.Y), 1);
        Turns(float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y)), Now).Moves(to, Now, seconds, Ease.Linear);
        return Now += seconds;
    }

    public void Waits(float seconds) => Now += seconds;

    /// <summary>Flies to the underside of a block.</summary>
    public float Hits(Actor block) => Flies((block.At.X, block.At.Y - block.Node.Height / 2 - Radius));

    public float Eats(Actor block)
    {
        sketch.Break(block, Hits(block));
        return Now;
    }

    /// <summary>Bounces off a block that stays.</summary>
    public float Bumps(Actor block)
    {
        block.Shakes(Hits(block));
        sketch.Flash(At + new Vector2(0, Radius), Now, 0.6f);
        return Now;
    }

    /// <summary>Comes down as a mirror would send it, off a wall if need be, to where the paddle meets it.</summary>
    public float Returns(Actor paddle)
    {
        Descends(PaddleLine);
        paddle.Reaches(Math.Clamp(At.X, -160, 160), Now - 0.05f);
        return Now;
    }

    /// <summary>Rebounds a little way and bows out, to leave the stage to what it has started.</summary>
    public void Leaves()
    {
        Vanishes(Now + 0.3f, 0.25f);
        Descends(At.Y - 150);
    }

    private void Descends(float y)
    {
        float x = At.X + _slope * (At.Y - y);
        if (MathF.Abs(x) > Wall)
        {
            float wall = MathF.CopySign(Wall, x);
            Flies((wall, At.Y - (wall - At.X) / _slope));
            x = 2 * wall - x;
        }
        Flies((x, y));
    }
}
