namespace Plonkaroo.Playtest;

/// <summary>Where a ball would go from a place and a heading, and what it would do on the way, as a good eye would judge it.</summary>
/// <param name="Landing">Where it comes down on the paddle's line; null when that is too far ahead to tell.</param>
/// <param name="Distance">The length of the way that was followed.</param>
/// <param name="Worth">Roughly the number of blocks that it eats, the early ones counting for more.</param>
public readonly record struct Forecast(float? Landing, float Distance, float Worth)
{
    public const float PaddleLine = Global.PADDLE_TOP + Global.BALL_RADIUS;
    public const float Wall = Global.PLAYGROUND_HWIDTH - Global.BALL_RADIUS;

    /// <summary>The most straight runs that are followed.</summary>
    public const int Farthest = 12;

    private const float Top = Global.PLAYGROUND_HEIGHT - Global.BALL_RADIUS;

    /// <summary>A hit this far along the way is worth half of one at its start.</summary>
    private const float HalfWorth = 30;

    public static Forecast Of(Ball ball) => Of(ball, ball.Node.Position, ball.dir);

    public static Forecast Of(Ball ball, Vector2 at, Vector2 heading, int runs = Farthest)
    {
        HashSet<Block> gone = [];
        var hits = new CastHit[1];
        var (distance, worth) = (0f, 0f);
        bool IsInTheWay(CastHit hit) =>
            Vector2.Dot(hit.Normal, heading) < -0.001f && hit.Collider.Node.Get<Block>() is var block
            && block.willBounce(ball) && !gone.Contains(block);

        for (int run = 0; run < runs; run++)
        {
            float toSide = Reach(at.X, heading.X, -Wall, Wall), toEnd = Reach(at.Y, heading.Y, PaddleLine, Top);
            float leg = MathF.Min(toSide, toEnd);
            var normal = toSide < toEnd ? Vector2.UnitX : Vector2.UnitY;
            var origin = Game.instance.playzone.ToWorld(at);
            if (Physics.CircleCast(origin, Global.BALL_RADIUS, heading, Global.LAYER_BLOCK_MASK, hits, IsInTheWay) > 0
                && hits[0].Distance < leg)
            {
                (leg, normal) = (hits[0].Distance, hits[0].Normal);
                worth += Hit(hits[0].Collider.Node.Get<Block>(), ball, gone) * HalfWorth / (HalfWorth + distance + leg);
            }
            else if (toEnd <= toSide && heading.Y < 0)
            {
                return new Forecast(at.X + heading.X * leg, distance + leg, worth);
            }
            (at, distance, heading) = (at + heading * leg, distance + leg, Vector2.Reflect(heading, normal));
        }
        return new Forecast(null, distance, worth);
    }

    private static float Reach(float from, float rate, float low, float high) =>
        rate == 0 ? float.PositiveInfinity : MathF.Max(0, ((rate > 0 ? high : low) - from) / rate);

    /// <returns>What hitting the block is worth.</returns>
    private static float Hit(Block block, Ball ball, HashSet<Block> gone)
    {
        bool eaten = block.canGiveVictoryTo(ball) && !block.isDestructing;
        bool cleared = block is Block2A || (block.dataBlock.type == DataBlock.enum_type.tough && ball.isSpecial);
        if (eaten || cleared)
            gone.Add(block);
        return block switch
        {
            _ when eaten => block.isSpecial ? 2 : 1,
            _ when cleared => 0.2f,
            Block2 { isFrozen: true } => 0.6f,
            Block3B => -0.2f,
            _ => 0,
        };
    }
}
