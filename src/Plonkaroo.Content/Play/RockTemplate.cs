/*
 * Builds the rock block, which sleeps until the trigger drop, then wakes, shakes for the warning
 * time and falls. The Fall clip drives the Block1A through its events, from the warning at the
 * start to the drop at the end.
 */
using static Plonkaroo.Content.Playfield;

namespace Plonkaroo.Content;

internal static class RockTemplate
{
    private const string Body = "sprite/body";

    /// <summary>Seconds that the player has to get out from under it.</summary>
    private const float Warning = 0.75f;

    /// <summary>
    /// The last three events share the time Warning: the drop is released, then the collision goes,
    /// then the block reports its end. Changing Warning moves them together, but the shaking keys
    /// are fixed and finish at 0.72 s.
    /// </summary>
    private static readonly Clip Fall = new Clip(Warning)
        .Sprites(Body, (0, "1A1_awake"))
        .Stretch(Body, (0, 1.25f), (0.14f, 0.92f), (0.26f, 1), (0.6f, 1), (Warning, 0.85f))
        .Turn(Body, (0.15f, 0), (0.22f, 5), (0.3f, -6), (0.38f, 8), (0.45f, -9), (0.53f, 12), (0.62f, -12), (0.72f, 0))
        .Event<Block1A>(0, rock => rock._createWarning())
        .Event<Block1A>(Warning, rock => rock.drop())
        .Event<Block1A>(Warning, rock => rock._disableCollision())
        .Event<Block1A>(Warning, rock => rock._onAnimDestructComplete());

    private static readonly StateMachine Machine = new StateMachine().State("asleep").State("drop", Fall).On("drop", "drop");

    public static Node Build() =>
        Group("1A1", Group("sprite", SpriteNode("body", "1A1"))).Carrying(new Animator(Machine), new Block1A());
}
