/*
 * Builds the hive block: a body, a bee that circles over it and a swarm, with a round collider and
 * a Block3B. Four machines run side by side in one animator: Motion hums and reacts to hit, Wear
 * changes the body's sprite, and Scout and Swarm loop without end. Clips address the nodes by
 * their path below the root, so names in Build and paths in the clips must agree.
 */
using static Plonkaroo.Content.Playfield;
using static Plonkaroo.SortingLayers;

namespace Plonkaroo.Content;

internal static class HiveTemplate
{
    private const float Radius = 0.9f;
    private const string Body = "sprite/body";
    private const string Bee = "sprite/bee";

    private static readonly Clip Hum = new Clip(1.6f, loop: true).Stretch(Body, (0, 1), (0.8f, 1.03f), (1.6f, 1));

    /// <summary>
    /// Calls drops at 0.06 s, just as the body is squashed furthest, so that the drops seem pressed
    /// out of it.
    /// </summary>
    private static readonly Clip Spill = new Clip(0.45f)
        .Stretch(Body, (0, 1), (0.06f, 0.8f), (0.17f, 1.15f), (0.3f, 0.94f), (0.45f, 1))
        .Turn(Body, (0, 0), (0.1f, 7), (0.22f, -5), (0.34f, 2), (0.45f, 0))
        .Event<Block3B>(0.06f, hive => hive.drops());

    // A figure of eight over the roof.
    private static readonly Clip Patrol = new Clip(3, loop: true)
        .MoveX(Bee, (0, -0.8f), (1.5f, 0.8f), (3, -0.8f))
        .MoveY(Bee, (0, 0), (0.375f, 0.2f, Ease.OutSine), (1.125f, -0.2f), (1.875f, 0.2f), (2.625f, -0.2f), (3, 0, Ease.InSine))
        .Turn(Bee, (0, 0), (0.75f, -18), (2.25f, 18), (3, 0));

    private static readonly StateMachine Motion = new StateMachine()
        .State("idle", Hum)
        .State("hit", Spill, next: "idle")
        .On("hit", "hit");

    /// <summary>
    /// Touches only the body's sprite, so the crack stays while Motion stretches and turns the same
    /// node.
    /// </summary>
    private static readonly StateMachine Wear = new StateMachine()
        .State("whole")
        .State("cracked", Still(Body, "hive_1"))
        .When("life", 1, "cracked");

    private static readonly StateMachine Scout = Always(Patrol);
    private static readonly StateMachine Swarm = Always(Spin("sprite/eject", 0.6f));

    public static Node Build()
    {
        var swarm = SpriteNode("eject", "hive_eject");
        // Starts switched off. The Swarm machine only turns this node and does not show it.
        swarm.Active = false;
        return Group("3B1",
                Group("sprite",
                    SpriteNode("body", "hive_2"),
                    SpriteNode("bee", "hive_bee", SORTING_ORDER_BLOCK_SPECIAL, y: 1.1f),
                    swarm))
            .Carrying(new CircleCollider(Radius), new Animator(Motion, Wear, Scout, Swarm), new Block3B());
    }
}
