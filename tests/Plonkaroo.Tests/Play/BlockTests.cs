/*
 * Hits blocks of four worlds and checks what each does in return: break, sound, drop something,
 * let a ball through or swallow it. A test builds an Arena for the world it needs, looks a block
 * up with Find and strikes it with Knock, where special stands for a special ball. Blocks are
 * placed by their top left corner and a ball's centre turns 0.4 before an edge, which gives the
 * expected heights: 16.6 under the top wall, 9.6 under a block whose lower edge is at 10.
 */
using Plonkaroo.Playtest;
using static Plonkaroo.Playtest.Arena;

namespace Plonkaroo.Tests.Play;

public sealed class BlockTests : GameTest<Driver>
{
    /// <summary>
    /// 1T2 holds against a standard ball and breaks under a special one, while Z1 holds even then.
    /// Sounds are compared by their beginning, so a name may carry an ending.
    /// </summary>
    [Theory]
    [InlineData(1, "1R2", false, true, "sdCollisionFood")]
    [InlineData(1, "N2", false, true, "sdCollisionBasic")]
    [InlineData(1, "Z1", true, false, "sdCollisionBasic")]
    [InlineData(1, "1T2", false, false, "sdCollisionBasic")]
    [InlineData(1, "1T2", true, true, "sdDestructionRock")]
    [InlineData(1, "1A1", true, true, "sdDestructionRock")]
    [InlineData(2, "2A2", true, true, "sdDestructionIce")]
    [InlineData(4, "4A20", false, false, "sdNeonCollisionNormal")]
    [InlineData(4, "4A20", true, false, "sdNeonCollisionSpecial")]
    public void A_hit_breaks_and_sounds_by_block_and_ball(int world, string id, bool special, bool breaks, string sound)
    {
        var arena = new Arena(Game, world, (id, 0, 10));
        var block = Find<Block>(id);

        arena.Knock(block, special);

        Assert.Equal(breaks, !block.IsAlive);
        Assert.StartsWith(sound, Game.Sounds[^1]);
    }

    [Fact]
    public void An_egg_lets_out_a_special_ball_away_from_the_one_that_broke_it()
    {
        var arena = new Arena(Game, 1, ("S1", 0, 10));

        arena.Bounce(arena.Throw(0, 8, -20));

        var hatched = Assert.Single(Level.balls, ball => ball.isSpecial);
        // The ball went up 20 degrees to the right, so a positive 60 sends the new one off to the
        // left.
        Assert.Equal(60, hatched.Node.Rotation);
    }

    [Fact]
    public void A_knocked_rock_warns_then_falls_and_shrinks_the_paddle()
    {
        var arena = new Arena(Game, 1, ("1A1", 0, 10));
        var rock = Find<Block1A>("1A1");

        arena.Knock(rock);
        // Checked right after the hit, while the rock still warns; it falls later, and the paddle
        // shrinks when it is struck.
        Assert.True(rock.IsAlive);
        Assert.Empty(Level.drops);

        Game.WaitUntil(() => Paddle.instance.size == 3);
        Assert.False(rock.IsAlive);
        Assert.Equal("sdPaddleBreak", Game.Sounds[^1]);
    }

    [Fact]
    public void A_snowflake_freezes_the_highest_block_under_it_until_a_hit_cracks_the_frost()
    {
        var arena = new Arena(Game, 2, ("2R2", 0, 12), ("2G2", 0, 8));
        var block = Find<Block2>("2R2");

        Snow();
        Assert.False(Find<Block2>("2G2").isFrozen);
        // A frozen block cannot bring the victory, since a standard hit would only take its frost.
        Assert.False(block.canGiveVictoryTo(Level.balls[0]));

        arena.Knock(block);
        Game.WaitUntil(() => !block.isFrozen, seconds: 0.1);
        Assert.True(block.IsAlive);

        Snow();
        // A special ball breaks frost and block in one hit, and the frost's own node has to go
        // too.
        arena.Knock(block, special: true);
        Assert.False(block.IsAlive);
        Assert.Empty(Game.All($"{block.Node.Name}_frost"));

        void Snow()
        {
            DropSnowflake(2.25f, 14);
            Game.WaitUntil(() => block.isFrozen, seconds: 1);
        }
    }

    [Fact]
    public void An_open_gate_lets_balls_through_and_never_closes_on_one()
    {
        var arena = new Arena(Game, 2, ("2A2L", 0, 10));
        var gate = Find<Block2A>("2A2");
        var follower = arena.Throw(0.5f, 3);

        arena.Knock(gate);
        Assert.Equal(16.6f, arena.Bounce(follower).Node.Y, 1e-3f);

        // The gate stands upright, so this spot is only inside it when its turn is taken into account.
        follower.throwFrom(new(0.5f, 10.2f), 0);
        follower.Enabled = false;
        // The disabled ball stays in the gateway for two seconds beyond the usual wait, and the
        // gate must stay open for it.
        Game.Wait(DataGame.instance.w2IceFreezeWait + 2);
        Assert.True(gate.isOpen);

        follower.throwFrom(new(0.5f, 5), 0);
        Game.WaitUntil(() => !gate.isOpen, seconds: 1.1);
        // Let go only now, as it would fly through a gate still open. The closed gate's lower edge
        // is at 8, hence 7.6.
        follower.Enabled = true;
        Assert.Equal(7.6f, arena.Bounce(follower).Node.Y, 1e-3f);
    }

    [Fact]
    public void A_flower_saddens_at_a_near_miss_and_swallows_a_ball_at_its_heart()
    {
        var arena = new Arena(Game, 3, ("3A1", -1, 11));
        // The flower's heart is at (0, 10): a ball 0.7 to the side is a near miss, one at 0.3 is
        // swallowed.
        var passing = arena.Throw(0.7f, 7);
        Game.WaitUntil(() => passing.Node.Y > 12);
        Assert.StartsWith("sdFlowerAlmost", Game.Sounds[^1]);
        Remove(passing);

        var ball = arena.Throw(0.3f, 7);
        Game.WaitUntil(() => !ball.Node.Active, seconds: 1);
        Game.Wait(0.75);
        Assert.False(ball.Node.Active);
        Game.WaitUntil(() => ball.Node.Active, seconds: 0.5);
        // The ball must get clear of the heart and not be swallowed again.
        Game.WaitUntil(() => Vector2.Distance(ball.Node.Position, new(0, 10)) > 2, seconds: 0.5);
        Assert.Equal("sdFlowerThrow", Game.Sounds[^1]);
    }

    [Fact]
    public void A_ball_that_grazes_a_flower_still_meets_the_block_behind_it()
    {
        var arena = new Arena(Game, 3, ("3A1", -1, 11), ("Z1", 1, 11));
        Game.Options = Game.Options with { FramesPerSecond = 20 };

        // Starts 0.2 apart make the long steps of 20 frames per second end at different places
        // beside the flower. A ball that passes through the block ends the wait at 9.61 and then
        // fails the comparison with 9.6.
        for (float y = 6; y < 7.1f; y += 0.2f)
        {
            var ball = arena.Throw(1.1f, y, speed: 4);
            Game.WaitUntil(() => ball.dir.Y < 0 || ball.Node.Y > 9.61f);
            Assert.Equal(9.6f, ball.Node.Y, 1e-3f);
            Remove(ball);
        }
    }

    [Fact]
    public void A_hive_spills_at_every_hit_and_most_for_a_special_ball()
    {
        var arena = new Arena(Game, 3, ("3B1", -1, 13));

        // The standard hit is repeated after the special one to show that the five drops belonged
        // to that hit alone.
        foreach (var (special, least, most) in new[] { (false, 1, 3), (true, 5, 5), (false, 1, 3) })
        {
            arena.Knock(Find<Block>("3B1"), special);
            Game.Wait(0.2);
            Assert.InRange(Level.drops.Count, least, most);
            Game.WaitUntil(() => Level.drops.Count == 0);
        }
    }

    [Theory]
    [InlineData("3A1")]
    [InlineData("3B1")]
    public void The_second_special_hit_knocks_a_garden_block_out_of_the_way(string id)
    {
        var arena = new Arena(Game, 3, (id, -1, 11));
        var block = Find<Block>(id);
        arena.Knock(block, special: true);
        Assert.Equal(10, block.Node.Y);
        // Thrown before the second hit, so it is already rising and would be turned back if the
        // block stayed solid while it leaves.
        var follower = arena.Throw(0, 3, special: true);

        arena.Knock(block, special: true);

        Assert.Equal(16.6f, arena.Bounce(follower).Node.Y, 1e-3f);
        Game.WaitUntil(() => !block.IsAlive, seconds: 2);
        Assert.DoesNotContain(block, Level.blocks);
    }

    [Fact]
    public void Neon_fades_and_is_relit_partly_by_a_standard_ball_and_lastingly_by_a_special_one()
    {
        var arena = new Arena(Game, 4, ("4A40", -2, 10));
        var neon = Find<Block4A>("4A40");
        neon.started = true;
        Game.WaitUntil(() => neon.status <= 0.5f, seconds: 13);

        arena.Knock(neon);
        Game.Wait(0.5);
        // A standard hit adds 0.4 to the 0.5 that was left; the half second gives the light time
        // to rise.
        Assert.Equal(0.9f, neon.status, 0.01f);

        arena.Knock(neon, special: true);
        // Full light lasts about five seconds: it is still 1 after 4.8 and must be fading by 5.2.
        Game.Wait(4.8);
        Assert.Equal(1, neon.status);
        Game.WaitUntil(() => neon.status < 1, seconds: 0.4);
    }

    /// <summary>
    /// Assert.Same compares references, so two equal copies of a texture would fail.
    /// </summary>
    [Fact]
    public void Both_frames_of_every_neon_block_share_a_texture_as_its_shader_needs() => Assert.All(Global.NIGHT_NEON_BLOCKS,
        id => Assert.Same(Assets.Sprite($"{id}_0001")!.Texture, Assets.Sprite($"{id}_0002")!.Texture));
}
