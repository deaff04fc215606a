/*
 * Builds the node trees of the four drops: a capsule, a rock, a snowflake and honey. Each builder
 * nests a sprite, and for two of them flashes, under a group, then attaches an animator and the
 * component that runs the drop. The state machines are static and shared by the drops of a kind,
 * and their clips find nodes by name, so a name in a clip must match the one in its builder. A
 * drop starts in falling; the triggers hit and disappear lead to closing clips that call
 * _disappeared on it.
 */
using static Plonkaroo.Content.Playfield;
using static Plonkaroo.SortingLayers;
using Effect = Plonkaroo.Drop.enum_effect;

namespace Plonkaroo.Content;

internal static class DropTemplates
{
    private const string Body = "sprite";
    private const int CapsuleFrames = 4;

    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay above the three life
    /// machines that take it; below them they would be given null.
    /// </summary>
    private static readonly Clip PopIn = new Clip(0.25f).Scale(Body, (0, 0.2f), (0.25f, 1, Ease.OutBack));

    /// <summary>
    /// The body is gone by 0.2 s but the second flash fades until 0.4 s. The clip lasts 0.4 s, and
    /// Last ends the drop at the clip's length, so the flashes play out first.
    /// </summary>
    private static readonly StateMachine CapsuleLife = Life(PopIn, new Clip(0.4f)
        .Scale(Body, (0, 1), (0.07f, 1.25f), (0.2f, 0, Ease.InQuad))
        .Alpha("hit1", (0, 1), (0.12f, 1), (0.32f, 0))
        .Scale("hit1", (0, 0.4f), (0.32f, 1.35f, Ease.OutCubic))
        .Turn("hit1", (0, 0), (0.32f, 35, Ease.OutQuad))
        .Alpha("hit2", (0, 1), (0.15f, 0.9f), (0.4f, 0))
        .ScaleY("hit2", (0, 0.3f), (0.4f, 2.2f, Ease.OutCubic)));

    private static readonly StateMachine CapsuleFace = Faces(
        Effect.faster, Effect.slower, Effect.bigger, Effect.smaller, Effect.ball, Effect.multiball, Effect.life, Effect.gem,
        Effect.special);

    // The rock is dazed by the blow and tumbles off the paddle.
    private static readonly StateMachine RockLife = Life(new Clip(0.2f).Stretch(Body, (0, 0.85f), (0.2f, 1.15f)), new Clip(0.45f)
        .Sprites(Body, (0, "1A1_awake"))
        .MoveY(Body, (0, 0.4f), (0.18f, 1.2f, Ease.OutQuad), (0.45f, -0.4f, Ease.InQuad))
        .MoveX(Body, (0, 0), (0.45f, 0.9f, Ease.Linear))
        .Turn(Body, (0, 0), (0.45f, -200, Ease.Linear))
        .Alpha(Body, (0.25f, 1), (0.45f, 0))
        .Alpha("hit1", (0, 1), (0.2f, 0, Ease.InQuad))
        .Scale("hit1", (0, 0.5f), (0.2f, 1.1f, Ease.OutCubic)));

    private static readonly StateMachine SnowflakeLife = Life(PopIn, new Clip(0.25f)
        .Scale(Body, (0, 1), (0.25f, 1.9f, Ease.OutCubic))
        .Alpha(Body, (0, 1), (0.25f, 0)));

    /// <summary>
    /// Runs beside SnowflakeLife in one animator. It only turns the body, while the other only
    /// scales and fades it, so the two don't disturb each other.
    /// </summary>
    private static readonly StateMachine SnowflakeSpin = Always(Spin(Body, 3));

    private static readonly StateMachine HoneyLife = Life(PopIn, new Clip(0.15f)
        .Stretch(Body, (0, 1), (0.15f, 0.4f, Ease.OutQuad))
        .Alpha(Body, (0.05f, 1), (0.15f, 0)));

    public static Node Capsule()
    {
        // The same nodes go into the tree, where the clips find them by name, and into the Drop's
        // fields.
        var (burst, beam) = (Flash("hit1"), Flash("hit2"));
        return Group("bonus", Falling(null), burst, beam)
            .Carrying(new Animator(CapsuleLife, CapsuleFace), new Drop { hit1 = burst, hit2 = beam });
    }

    public static Node Rock()
    {
        var burst = Flash("hit1");
        return Group("drop_1A", Falling("drop_rock"), burst).Carrying(new Animator(RockLife), new Drop { hit1 = burst });
    }

    public static Node Snowflake() =>
        Group("drop_sf", Falling("drop_snowflake")).Carrying(new Animator(SnowflakeLife, SnowflakeSpin), new DropSF());

    public static Node Honey() => Group("drop_honey", Falling("drop_honey")).Carrying(new Animator(HoneyLife), new DropHoney());

    // Over the paddle, so that a drop is seen landing on it, and under the night.
    private static Node Falling(string? sprite) => SpriteNode(Body, sprite, SORTING_ORDER_BLOCK_DROP, SORTING_LAYER_PADDLE);

    /// <summary>
    /// Starts transparent; the hit clips raise its alpha. The name serves as both the clip path and
    /// the sprite's ending, so "hit1" shows "bonus_hit1".
    /// </summary>
    private static Node Flash(string name) => SpriteNode(name, $"bonus_{name}", layer: SORTING_LAYER_PADDLE, alpha: 0);

    /// <summary>A drop comes in, and then is either caught or missed; both end it.</summary>
    private static StateMachine Life(Clip appear, Clip caught) => new StateMachine()
        .State("falling", appear)
        .State("hit", Last(caught))
        .State("disappear", Last(new Clip(0.1f).Alpha(Body, (0, 1), (0.1f, 0))))
        .On("hit", "hit")
        .On("disappear", "disappear");

    /// <summary>
    /// Puts the call at the clip's very end, so a longer clip delays the drop's end by itself.
    /// </summary>
    private static Clip Last(Clip clip) => clip.Event<Drop>(clip.Length, drop => drop._disappeared());

    private static StateMachine Faces(params Effect[] effects)
    {
        const float frameTime = Global.FX_BONUS_DROP_ANIM_TIME;
        var machine = new StateMachine().State("blank");
        foreach (var effect in effects)
        {
            // Frame names count from 1 in four digits: for gem, i = 0 gives "bonus_gem_0001" at
            // time 0 and i = 3 gives "bonus_gem_0004" at three frame times. The enum member's name
            // is part of the sprite name, so renaming one means renaming its sprites.
            var frames = Enumerable.Range(0, CapsuleFrames).Select(i => (i * frameTime, $"bonus_{effect}_{i + 1:0000}"));
            machine.State($"{effect}", new Clip(CapsuleFrames * frameTime, loop: true).Sprites(Body, [.. frames]))
                .When("type", (int)effect, $"{effect}");
        }
        return machine;
    }
}
