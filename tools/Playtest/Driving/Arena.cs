namespace Plonkaroo.Playtest;

/// <summary>
/// A made-up level where balls can be thrown from anywhere. It never ends: one ball always waits on
/// the paddle, and one wafer is walled into the top left corner.
/// </summary>
public sealed class Arena
{
    private static readonly (string, float, float)[] Corner = [("N1", -7, 17), ("Z1", -6, 17), ("Z1", -7, 16)];

    private readonly Driver _game;

    /// <param name="world">From 1.</param>
    /// <param name="blocks">Tokens of the level text, each with its top left corner in playfield units.</param>
    public Arena(Driver game, int world, params (string Token, float Left, float Top)[] blocks)
    {
        _game = game;
        game.StartLevel(world, Write([.. Corner, .. blocks]));
        game.WaitUntil(() => Level.blocks.TrueForAll(block => block.spriteScale == 1));
    }

    /// <summary>How many blocks the corner adds to those asked for.</summary>
    public static int OwnBlocks => Corner.Length;

    public static Game Level => Game.instance;

    /// <summary>The first block of a kind, in reading order.</summary>
    public static T Find<T>(string id) where T : Block => (T)Level.blocks.First(block => block.dataBlock.id == id);

    /// <param name="heading">Degrees counter-clockwise from straight up.</param>
    public Ball Throw(float x, float y, float heading = 0, bool special = false, int speed = 0)
    {
        var ball = Level.addBall(special ? Ball.enum_type.special : Ball.enum_type.standard, null, null);
        Paddle.instance.balls.Remove(ball);
        Paddle.instance.unhoneyBall(ball);
        ball.launch();
        ball.speed = speed;
        ball.throwFrom(new Vector2(x, y), heading);
        return ball;
    }

    /// <summary>Runs until the ball has taken a new course.</summary>
    public Ball Bounce(Ball ball)
    {
        var course = ball.dir;
        _game.WaitUntil(() => ball.dir != course);
        return ball;
    }

    /// <summary>Throws a ball straight up at a block, and takes it away once it has bounced.</summary>
    public void Knock(Block block, bool special = false) =>
        Remove(Bounce(Throw(block.Node.X, block.Node.Y - block.hHeight - 1, special: special)));

    public static void Remove(Ball ball)
    {
        Level.removeBall(ball);
        ball.destroy();
    }

    public static Drop DropCapsule(Drop.enum_effect effect, float x, float y)
    {
        var capsule = DataMain.instance.game_bonus.Instantiate<Drop>();
        capsule.initDown(new Vector2(x, y), DataGame.instance.speedDropBonus, Drop.enum_type.bonus, effect);
        return capsule;
    }

    public static void DropSnowflake(float x, float y) => DataMain.instance.game_drop_sf.Instantiate<Drop>()
        .initDown(new Vector2(x, y), DataGame.instance.speedSnowFlake, Drop.enum_type.specific, Drop.enum_effect.freeze);

    /// <summary>Lets a capsule fall on the middle of the paddle.</summary>
    public void Catch(Drop.enum_effect effect)
    {
        var capsule = DropCapsule(effect, Paddle.instance.pos, 2);
        _game.WaitUntil(() => !Level.drops.Contains(capsule));
    }

    private static DataLevel Write((string Token, float Left, float Top)[] blocks)
    {
        var lines = new string[2 * (int)Global.PLAYGROUND_HEIGHT];
        for (int row = 0; row < lines.Length; row++)
        {
            int cursor = 0;
            lines[row] = "";
            var inRow = blocks.Where(block => 2 * block.Top == lines.Length - row);
            foreach (var (token, left, _) in inRow.OrderBy(block => block.Left))
            {
                int cell = (int)(2 * (left + Global.PLAYGROUND_HWIDTH));
                lines[row] += $"-{cell - cursor} {token} ";
                cursor = cell + 1;
            }
        }
        return new DataLevel(lines);
    }
}
