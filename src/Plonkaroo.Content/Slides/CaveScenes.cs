/*
 * Directs the scenes about blocks, capsules, steel and falling rocks. Where a ball is in play, a
 * scene takes the time of an event from the call that makes it, as when Eats answers with the
 * moment of the break, and hands it to whatever follows. The calls therefore stand in the order of
 * cause and effect, and a longer flight shifts the later steps with it. BreakOne, WakeRock and
 * Dodge hold the parts that several scenes share, and Setting lays out the row for the first two.
 */
using static Plonkaroo.Content.SharedScenes;

namespace Plonkaroo.Content;

internal static class CaveScenes
{
    public static void Box(Sketch sketch)
    {
        var (paddle, box, opened) = BreakOne(sketch, "X5_0001");
        paddle.Widens(1.6f, sketch.Catch(paddle, "bonus_bigger_0001", box.At, opened));
    }

    public static void Capsules(Sketch sketch)
    {
        string[] helpful = ["bigger", "multiball", "ball", "slower", "life", "gem"];
        // Three to a row, from the top left: i = 4 stands at (-75, 20) and throbs at 0.6.
        for (int i = 0; i < helpful.Length; i++)
            sketch.Add($"bonus_{helpful[i]}_0001", (-175 + i % 3 * 100, 120 - i / 3 * 100), 1.35f).Throbs(0.15f * i);
        sketch.Add("icon_tick", (165, 70), 1.4f).Appears(1.1f);
        sketch.Add("bonus_faster_0001", (-125, -125), 1.45f).Throbs(1.8f).Shakes(2.6f);
        sketch.Add("bonus_smaller_0001", (-25, -125), 1.45f).Throbs(1.95f).Shakes(2.6f);
        sketch.Add("icon_cross_red", (165, -125), 1.3f).Appears(2.3f);
        sketch.Rest = 4;
    }

    public static void Steel(Sketch sketch)
    {
        Feast(sketch, 1);
        var steel = sketch.Row(FrontRow - 50, "Z2", "Z2", "Z2");
        var paddle = sketch.Paddle(-150);
        var ball = sketch.Ball(paddle);
        ball.Bumps(steel[0]);
        ball.Returns(paddle);
        ball.Bumps(steel[1]);
        ball.Leaves();
    }

    public static void RoundTheSteel(Sketch sketch)
    {
        var foods = Feast(sketch, 1);
        sketch.Row(-30, "Z2", "Z2");
        var ball = sketch.Ball((40, Flier.PaddleLine));
        sketch.Paddle(-20);
        // 218 is as far sideways as a Flier's centre goes before the wall turns it.
        ball.Flies((218, 0));
        sketch.Break(foods[3], ball.Flies((110, 89)));
        // The ball's centre turns at y 17 and its radius is 22, so it touches the steel at -5,
        // where the flash belongs.
        sketch.Flash(new Vector2(30, -5), ball.Flies((30, 17)), 0.6f);
        ball.Eats(foods[1]);
        ball.Leaves();
    }

    public static void RockLands(Sketch sketch)
    {
        var (paddle, rock, falls) = WakeRock(sketch);
        float lands = sketch.Catch(paddle, "drop_rock", rock.At, falls);
        paddle.Widens(0.68f, lands).Shakes(lands);
        // At is where the last direction leaves the paddle, so this has to come after Catch and
        // before any later move.
        sketch.Burst("crumbs_1A", paddle.At, lands);
    }

    public static void RockDodged(Sketch sketch)
    {
        var (paddle, rock, falls) = WakeRock(sketch);
        Dodge(sketch, paddle, "drop_rock", rock.At, falls);
    }

    public static void TwoBalls(Sketch sketch)
    {
        var foods = Feast(sketch, 1, FrontRow);
        for (int i = -1; i <= 1; i++)
            sketch.Add("icon_heart", (54 * i, 152), 0.7f).Throbs(2.5f);
        var paddle = sketch.Paddle(20);
        // Each ball keeps its own Now, so these legs do not delay the second ball, though they are
        // written first. This one does not call Returns, which leaves the paddle's moves to the
        // other.
        var special = sketch.Ball((-40, -90), world: 1);
        special.Eats(foods[1]);
        special.Flies((-190, -300));
        var ball = sketch.Ball(paddle);
        ball.Eats(foods[2]);
        ball.Returns(paddle);
        ball.Eats(foods[3]);
        ball.Leaves();
    }

    public static void NastyCapsules(Sketch sketch)
    {
        var (paddle, box, opened) = BreakOne(sketch, "X9_0001");
        float caught = sketch.Catch(paddle, "bonus_smaller_0001", box.At, opened);
        paddle.Widens(0.68f, caught).Shakes(caught);
    }

    public static void CapsuleDodged(Sketch sketch)
    {
        var (paddle, box, opened) = BreakOne(sketch, "X9_0001");
        Dodge(sketch, paddle, "bonus_faster_0001", box.At, opened);
    }

    /// <summary>The vorble breaks the block in the middle of the front row.</summary>
    public static (Actor Paddle, Actor Block, float Time) BreakOne(Sketch sketch, string sprite)
    {
        var (paddle, ball, block) = Setting(sketch, sprite);
        float time = ball.Eats(block);
        ball.Leaves();
        return (paddle, block, time);
    }

    private static (Actor Paddle, Flier Ball, Actor Block) Setting(Sketch sketch, string sprite)
    {
        Feast(sketch, 1);
        // Index 2 is the middle of the five, where the given sprite stands.
        var block = sketch.Row(FrontRow, "1K2", "D5", sprite, "F5", "1K2")[2];
        var paddle = sketch.Paddle(-120);
        block.Throbs(0);
        return (paddle, sketch.Ball(paddle), block);
    }

    private static (Actor Paddle, Actor Rock, float Falls) WakeRock(Sketch sketch)
    {
        var (paddle, ball, rock) = Setting(sketch, "1A1");
        float woken = ball.Bumps(rock), falls = woken + 0.75f;
        ball.Leaves();
        // Bumps has already shaken the rock, so this second shake waits its turn and ends 0.66
        // seconds after the waking, just inside the 0.75 before the fall.
        rock.Becomes("1A1_awake", woken).Shakes(woken).Vanishes(falls, 0.05f);
        sketch.Add("exclamation", (rock.At.X, rock.At.Y + 28)).Appears(woken).Vanishes(falls);
        return (paddle, rock, falls);
    }

    private static void Dodge(Sketch sketch, Actor paddle, string drop, Vector2 from, float time)
    {
        float gone = sketch.Fall(drop, from, time).Lands;
        // The paddle is under the drop when the fall begins, waits half a second, and slides away
        // in the 0.6 that Reaches allows.
        paddle.Reaches(from.X, time).Reaches(150, time + 1.1f);
        sketch.Add("icon_tick", (150, -110)).Appears(gone - 0.5f);
    }
}
