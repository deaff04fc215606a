/*
 * Throws balls into an arena and checks how they come off walls, blocks and paddle, and what a
 * lost ball costs. Arena builds a world from block names and the positions of their top left
 * corners; Throw starts a ball at a point and heading, and Bounce follows it to its next bounce.
 * Headings are in degrees: 0 is straight up, 180 straight down, and negative ones lean to the
 * right. A ball's centre turns 0.4 short of what it meets.
 */
using Plonkaroo.Playtest;
using static Plonkaroo.Playtest.Arena;

namespace Plonkaroo.Tests.Play;

public sealed class BallTests : GameTest<Driver>
{
    /// <summary>
    /// Speed 4 at 20 frames per second makes the longest step in a frame, where a ball could most
    /// easily skip past something between two frames.
    /// </summary>
    public static TheoryData<int, int> RatesAndSpeeds =>
        new() { { 20, 4 }, { 20, 0 }, { 30, 3 }, { 60, 4 }, { 60, -4 }, { 240, 4 } };

    [Theory]
    [MemberData(nameof(RatesAndSpeeds))]
    public void Balls_never_enter_a_solid_block_leave_the_field_or_get_stuck(int framesPerSecond, int speed)
    {
        // Seams, inner corners, wedges, rounds and blocks at the walls, over a floor that keeps the balls in.
        var arena = new Arena(Game, 1,
        [
            .. Enumerable.Range(0, 7).Select(i => ("Z2", 2f * i - 7, 5f)),
            ("Z2", -7, 12), ("Z1", -5, 12), ("Z1", -5, 13), ("Z5", 6, 14), ("Z7H", 5, 7), ("Z0", -7, 6), ("Z7F", 5, 17),
            ("Z3L", 6, 11), ("Z5", -6.5f, 9),
            ("Z6", -1, 12), ("Z5", 1, 11.5f), ("Z0V", -2, 17), ("Z1", 1, 16.5f), ("Z4", 2, 8), ("Z0H", 1, 6),
        ]);
        Game.Options = Game.Options with { FramesPerSecond = framesPerSecond };
        var balls = Enumerable.Range(0, 16).Select(i => arena.Throw(-3, 8, 3 + 22.3f * i, speed: speed)).ToArray();

        for (int second = 0; second < 60; second++)
        {
            // A ball is stuck when it covers no distance in a whole second, so the sums start anew
            // each second.
            var travel = new float[balls.Length];
            for (int frame = 0; frame < framesPerSecond; frame++)
            {
                var before = Array.ConvertAll(balls, ball => ball.Node.Position);
                Game.Step();
                foreach (var (i, ball) in balls.Index())
                {
                    var at = ball.Node.Position;
                    travel[i] += Vector2.Distance(at, before[i]);
                    Assert.True(at is { X: >= -6.601f and <= 6.601f, Y: > 5 and <= 16.601f }, $"Out at {at}.");
                    // The circle is 0.01 smaller than the ball, so touching a block does not count
                    // as being inside it.
                    bool sunk = Physics.CircleTouches(ball.Node.WorldPosition, 0.39f, Global.LAYER_BLOCK_MASK);
                    Assert.False(sunk, $"In a block at {at}.");
                }
            }
            Assert.DoesNotContain(0, travel);
        }
    }

    [Theory]
    [MemberData(nameof(RatesAndSpeeds))]
    public void A_ball_that_crosses_the_line_over_the_paddle_bounces(int framesPerSecond, int speed)
    {
        var arena = new Arena(Game, 1);
        Game.Options = Game.Options with { FramesPerSecond = framesPerSecond };

        for (float height = 1; height < 2.1f; height += 0.1f)
        {
            // One falls on the middle; the other slants outwards over the very tip.
            foreach (var (x, heading) in new[] { (0, 180), (2.45f - height, -135) })
            {
                var ball = arena.Throw(x, 1.4f + height, heading, speed: speed);
                // The wait also ends when the ball is lost, so a miss fails at the assertion and
                // not by a timeout.
                Game.WaitUntil(() => ball.dir.Y > 0 || !ball.IsAlive);
                Assert.True(ball.IsAlive);
                Remove(ball);
            }
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-1, -0.5235f)]
    [InlineData(2.3f, 1.047f)]
    public void The_paddle_sends_a_ball_off_by_where_it_lands(float x, float radiansToTheRight)
    {
        var arena = new Arena(Game, 1);

        var ball = arena.Bounce(arena.Throw(x, 3, 180));

        // With X given first, Atan2 measures from straight up: landing at -1 sends the ball 30
        // degrees to the left, at 2.3 it goes 60 to the right.
        Assert.Equal(radiansToTheRight, MathF.Atan2(ball.dir.X, ball.dir.Y), 1e-3f);
    }

    /// <summary>
    /// 1.3 is kept at the first wall and loses 0.09 at each of the next two; 1.5 is cut to 1.48 at
    /// once; 1 is steep enough to stay.
    /// </summary>
    [Theory]
    [InlineData(1.3f, new[] { 1.3f, 1.21f, 1.12f })]
    [InlineData(1.5f, new[] { 1.48f })]
    [InlineData(1, new[] { 1f, 1f })]
    public void Flat_runs_from_wall_to_wall_are_steepened(float radiansFromVertical, float[] afterEachWall)
    {
        var arena = new Arena(Game, 1);
        var ball = arena.Throw(6, 2, -float.RadiansToDegrees(radiansFromVertical));

        foreach (float expected in afterEachWall)
            Assert.Equal(expected, MathF.Acos(arena.Bounce(ball).dir.Y), 1e-3f);
    }

    [Fact]
    public void A_ball_on_a_seam_hits_both_blocks_and_plays_the_higher_sound()
    {
        var arena = new Arena(Game, 1, ("N1", -1, 10), ("X7", 0, 10));
        Game.Sounds.Clear();

        arena.Bounce(arena.Throw(0, 8));

        Assert.Equal(1, Level.blocksRemaining);
        Assert.Equal(["sdBlockBonus"], Game.Sounds);
    }

    [Fact]
    public void Only_the_last_ball_lost_costs_a_heart()
    {
        var arena = new Arena(Game, 1);
        var first = arena.Throw(3, 3, 180);
        Game.WaitUntil(() => !first.IsAlive);
        Assert.Equal((3, "sdLostBall"), (Level.hearts, Game.Sounds[^1]));

        // The arena's own ball was still in the level, which is why losing the first one cost no
        // heart.
        var last = Level.balls[0];
        Level.launch();
        last.throwFrom(new(3, 3), 180);
        Game.WaitUntil(() => !last.IsAlive);
        Assert.Equal((2, "sdLostHeart"), (Level.hearts, Game.Sounds[^1]));
    }

    [Fact]
    public void Honey_holds_a_ball_back_and_carries_it_along_until_the_thread_snaps()
    {
        var arena = new Arena(Game, 3);
        Paddle.instance.applyBonus(Drop.enum_effect.honey);
        var ball = arena.Bounce(arena.Throw(0, 3, 180));

        Paddle.instance.goTo(4);
        Game.Wait(0.3);
        Assert.True(ball.honeyed);
        // The ball follows the paddle sideways to 4 while the honey keeps it low; the thread lets
        // go at a height of about 3.5.
        Assert.Equal(4, ball.Node.X, 0.3f);
        Assert.InRange(ball.Node.Y, 1.5f, 2.3f);

        Game.WaitUntil(() => !ball.honeyed, seconds: 1);
        Assert.InRange(ball.Node.Y, 3.3f, 3.7f);
        Assert.Equal("sdVorbleHoneyLeave", Game.Sounds[^1]);
        Assert.Empty(Game.All<HoneyMesh>());
    }
}
