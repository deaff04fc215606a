/*
 * Checks the paddle's movement and size, and what falling capsules do when caught, missed or
 * rolled. An Arena sets up a bare level in a given world, and its Catch and Throw bring capsules
 * and balls into play. The tests then read the state of the paddle and of the session, which are
 * shared instances, so an Arena has to be made before either is used.
 */
using Plonkaroo.Playtest;
using static Plonkaroo.Playtest.Arena;
using Effect = Plonkaroo.Drop.enum_effect;
using Mask = Plonkaroo.Drop.enum_effect_mask;

namespace Plonkaroo.Tests.Play;

public sealed class PaddleAndDropTests : GameTest<Driver>
{
    private static Paddle Paddle => Paddle.instance;

    [Fact]
    public void The_paddle_overhangs_a_wall_only_while_no_ball_waits()
    {
        _ = new Arena(Game, 1);
        Assert.Equal(6.56f, Reach());

        Level.launch();
        Assert.Equal(8.8f, Reach(), 1e-4f);

        // The new ball arrives while the paddle overhangs the wall, where it has to be launchable
        // after a single step.
        var served = Level.addBall(Ball.enum_type.standard, null, null);
        Game.Step();
        Assert.True(served.canBeLaunched);

        float Reach()
        {
            // 100 lies far beyond either limit, so the position after one step is the limit
            // itself.
            Paddle.goTo(100);
            Game.Step();
            return Paddle.pos;
        }
    }

    [Fact]
    public void A_frozen_paddle_lags_behind_the_finger_until_it_thaws()
    {
        _ = new Arena(Game, 2);
        Paddle.applyBonus(Effect.freeze);

        Paddle.goTo(5);
        Game.Wait(0.25);
        // A quarter of a second brings the frozen paddle only half of the way to 5.
        Assert.Equal(2.5f, Paddle.pos, 0.01f);

        // Together with the 0.25 seconds already waited, this lets the frost last about 3 seconds
        // at most. Once thawed, the paddle covers its whole way in one step.
        Game.WaitUntil(() => !Paddle.isFrozen, seconds: 2.8);
        Paddle.goTo(-5);
        Game.Step();
        Assert.Equal(-5, Paddle.pos);
    }

    [Fact]
    public void A_waiting_ball_leans_while_the_paddle_is_swept()
    {
        _ = new Arena(Game, 1);

        // Fifteen steps of 0.3 end at -4.5, short of the limit of 6.56, so the paddle keeps moving
        // in each frame and the ball has reason to lean.
        for (int frame = 1; frame <= 15; frame++)
        {
            Paddle.goTo(-0.3f * frame);
            Game.Step();
        }

        Assert.Equal(Ball.enum_sprite.left, Level.balls[0].sprite);
        Game.WaitUntil(() => Level.balls[0].sprite == Ball.enum_sprite.idle, seconds: 0.25);
    }

    [Theory]
    [InlineData(Effect.bigger, 7)]
    [InlineData(Effect.smaller, 2)]
    public void Size_capsules_stop_at_the_limit_and_the_sprite_follows(Effect effect, int limit)
    {
        var arena = new Arena(Game, 1);

        // Four catches are more than either limit needs, so the last ones must change nothing.
        for (int i = 0; i < 4; i++)
            arena.Catch(effect);
        Game.Wait(0.5);

        Assert.Equal(limit, Paddle.size);
        // The sprite's scale is the size divided by 7: 1 at the upper limit, about 0.29 at the
        // lower.
        Assert.Equal(limit / 7f, Paddle.Node["sprite"].WorldMatrix.M11, 1e-4f);
        Assert.Empty(Game.All<Drop>());
    }

    [Fact]
    public void Ball_capsules_touch_only_the_balls_in_flight()
    {
        var arena = new Arena(Game, 1);
        arena.Throw(-1, 5, speed: 4);
        arena.Throw(1, 5);

        arena.Catch(Effect.faster);
        arena.Catch(Effect.multiball);

        // The waiting ball stays at 0 and the one at 4 goes no faster. The multiball then adds one
        // ball for each of the two in flight, with the same speeds of 4 and 1 but turned by 30
        // degrees.
        Assert.Equal([0, 4, 1, 4, 1], Level.balls.Select(ball => ball.speed));
        Assert.Equal([0, 0, 0, 30, 30], Level.balls.Select(ball => MathF.Abs(ball.Node.Rotation)));
    }

    [Fact]
    public void Gifts_are_given_when_caught_and_not_when_missed()
    {
        var arena = new Arena(Game, 1);
        Level.hearts = 1;
        int gems = PlayerData.instance.gems;
        // Dropped before the others and out of the paddle's way, this second life would bring the
        // hearts to 3 if it counted.
        var missed = DropCapsule(Effect.life, 2.7f, 2);

        foreach (var gift in new[] { Effect.life, Effect.gem, Effect.ball, Effect.special })
            arena.Catch(gift);
        Game.WaitUntil(() => !missed.IsAlive);

        Assert.Equal((2, gems + 1), (Level.hearts, PlayerData.instance.gems));
        // In order: the ball that was waiting from the start, the one from the ball capsule, and
        // the special one.
        Assert.Equal([false, false, true], Paddle.balls.Select(ball => ball.isSpecial));
    }

    [Theory]
    [InlineData(1, Effect.faster, Drop.enum_type.bonus, "sdBonusFaster")]
    [InlineData(1, Effect.smaller, Drop.enum_type.bonus, "sdBonusSmaller")]
    [InlineData(1, Effect.smaller, Drop.enum_type.specific, "sdPaddleBreak")]
    [InlineData(1, Effect.special, Drop.enum_type.bonus, "sdBonusSpecial_1")]
    [InlineData(2, Effect.special, Drop.enum_type.bonus, "sdBonusSpecial_2")]
    [InlineData(3, Effect.special, Drop.enum_type.bonus, "sdBonusSpecial_1")]
    [InlineData(4, Effect.special, Drop.enum_type.bonus, "sdBonusSpecial_2")]
    public void A_catch_sounds_by_what_fell_and_the_worlds_take_turns_with_the_special_sounds(
        int world, Effect effect, Drop.enum_type type, string sound)
    {
        _ = new Arena(Game, world);
        var drop = DataMain.instance.game_bonus.Instantiate<Drop>();
        drop.initDown(new Vector2(Paddle.pos, 2), DataGame.instance.speedDropBonus, type, effect);
        // Cleared after the drop is set up, so that Single() hears the catch alone.
        Game.Sounds.Clear();

        Game.WaitUntil(() => !Level.drops.Contains(drop));

        Assert.Equal(sound, Game.Sounds.Single());
    }

    /// <summary>
    /// A life is of no use at three hearts. At size 7 bigger still comes when it is the only one
    /// allowed, but gives way to smaller when both are; at size 2 it is smaller that drops out.
    /// </summary>
    [Theory]
    [InlineData(Mask.life | Mask.freeze | Mask.honey, 3, 4, Effect.none)]
    [InlineData(Mask.life, 2, 4, Effect.life)]
    [InlineData(Mask.bigger, 3, 7, Effect.bigger)]
    [InlineData(Mask.bigger | Mask.smaller, 3, 7, Effect.smaller)]
    [InlineData(Mask.bigger | Mask.smaller | Mask.gem, 3, 2, Effect.bigger, Effect.gem)]
    public void The_roll_only_gives_what_is_allowed_and_of_use(Mask allowed, int hearts, int size, params Effect[] possible)
    {
        _ = new Arena(Game, 1);
        (Level.hearts, Paddle.size) = (hearts, size);

        // A thousand draws make it practically certain that each possible effect turns up. Order()
        // sorts by enum value, so the expected effects must be listed in that order.
        Assert.Equal(possible, Enumerable.Range(0, 1000).Select(_ => BonusRoll.draw(allowed)).Distinct().Order());
    }

    [Fact]
    public void Nothing_of_a_state_stays_on_show_when_the_paddle_is_put_away()
    {
        _ = new Arena(Game, 3);
        Paddle.applyBonus(Effect.honey);
        Game.Wait(0.5);
        // Shows that the overlay was visible at first; without this, the check for zero alpha
        // would pass even if honey had never drawn it.
        Assert.Equal(1, Paddle.Node.Get<SpriteRenderer>("overlay").Color.A);

        Level.clearSession();
        Game.Wait(0.5);

        Assert.All(Paddle.Node.GetAll<SpriteRenderer>(), renderer => Assert.Equal(0, renderer.Color.A));
    }
}
