namespace Plonkaroo.Playtest;

/// <summary>How the autopilot fared on one level.</summary>
/// <param name="Fault">Null when the level was won and nothing went wrong.</param>
public sealed record LevelTrial(LevelId Level, double Seconds, int HeartsLost, string? Fault)
{
    /// <summary>The seconds of play beyond which a level drags.</summary>
    private const double Longest = 300;

    /// <summary>With its single heart, a hard level may take more than one.</summary>
    private const int HardTries = 3;

    private const string Lost = "lost";

    /// <returns>The time and the outcome of the last try, and the hearts lost in all of them.</returns>
    public static LevelTrial Run(LevelId level, int seed, Skill? skill = null)
    {
        var trial = Try(level, seed, skill);
        for (int tries = 1; level.Hard && tries < HardTries && trial.Fault?.StartsWith(Lost) == true; tries++)
        {
            var next = Try(level, seed + 100 * tries, skill);
            trial = next with { HeartsLost = trial.HeartsLost + next.HeartsLost };
        }
        return trial;
    }

    /// <summary>Fails when the centre of a ball is inside a block that should have turned it back.</summary>
    public static void CheckBalls()
    {
        foreach (var ball in Game.instance.balls)
        {
            if (ball.Node.Active && IsAmongBlocks(ball.Node.Position) && SolidAround(ball) is { } block)
                throw new PlaytestException($"{ball.Node.Name} at {ball.Node.Position} is inside {block.Node.Name} (frame {Time.Frame}).");
        }
    }

    public override string ToString() =>
        $"{(Fault is null ? "ok  " : "FAIL")} {Level,-10}{Seconds,6:0} s  hearts lost {HeartsLost}  {Fault}".TrimEnd();

    /// <summary>Plays a level in a game of its own, so that the outcome depends on the level and the seed alone.</summary>
    private static LevelTrial Try(LevelId level, int seed, Skill? skill)
    {
        var (start, heartsLost) = (0.0, 0);
        string? fault;
        try
        {
            using var game = new Driver(new DriverOptions { Seed = seed + 1000 * level.Index, Services = new() { Offline = true } });
            game.StartLevel(level);
            start = Time.UnscaledNow;
            Game.instance.heartsUpdate += gained => heartsLost -= Math.Min(gained, 0);
            game.Stepped += CheckBalls;
            fault = new Autopilot(game, seed, skill).Play(Longest) ? null : Shortfall();
        }
        catch (PlaytestException error)
        {
            fault = error.Message;
        }
        return new LevelTrial(level, Time.UnscaledNow - start, heartsLost, fault);
    }

    private static string Shortfall() =>
        $"{(Primary.instance.isPlaying ? "out of time" : Lost)} with {Game.instance.blocksRemaining} left: "
        + string.Join(' ', Game.instance.remaining.Take(6).Select(block => block.Node.Name));

    // The boxes alone rule out nearly every frame, at a fraction of the cost of the true shapes.
    private static bool IsAmongBlocks(Vector2 point) => Game.instance.blocks.Exists(block =>
        MathF.Abs(block.Node.Y - point.Y) < block.hHeight && MathF.Abs(block.Node.X - point.X) < block.hWidth);

    private static Block? SolidAround(Ball ball)
    {
        var hits = new CastHit[1];
        int count = Physics.CircleCast(
            ball.Node.WorldPosition, 0.001f, Vector2.UnitY, Global.LAYER_BLOCK_MASK, hits,
            hit => hit.Distance == 0 && hit.Collider.Node.Get<Block>().willBounce(ball));
        return count > 0 ? hits[0].Collider.Node.Get<Block>() : null;
    }
}
