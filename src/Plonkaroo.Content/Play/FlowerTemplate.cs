/*
 * Builds the flower block, with a round collider, a Block3A and an animator that runs two machines
 * side by side. Mood drives the face and the movement from the values life, capture and inside and
 * the trigger sad, while Wear swaps the petals' sprite as life runs down. The clips reach the
 * petals and the face by paths that repeat the nesting in Build, so moving or renaming a node
 * there means changing the paths too.
 */
using static Plonkaroo.Content.Playfield;
using static Plonkaroo.SortingLayers;

namespace Plonkaroo.Content;

internal static class FlowerTemplate
{
    private const float Radius = 0.9f;
    private const string Petals = "sprite/top/petals";
    private const string Face = "sprite/top/face";

    /// <summary>
    /// Every track ends on the value it began with, so the loop has no jump; the blink lasts from
    /// 2.6 s to 2.74 s.
    /// </summary>
    private static readonly Clip Idle = new Clip(3.2f, loop: true)
        .Sprites(Face, (0, "flower_face_idle"), (2.6f, "flower_face_blink"), (2.74f, "flower_face_idle"))
        .Turn(Petals, (0, 0), (0.8f, 7), (2.4f, -7), (3.2f, 0))
        .Scale(Face, (0, 1), (1.6f, 1.05f), (3.2f, 1));

    private static readonly Clip Hungry = new Clip(0.15f)
        .Sprites(Face, (0, "flower_face_inside"))
        .Scale(Face, (0, 1), (0.15f, 1.25f, Ease.OutBack))
        .Scale(Petals, (0, 1), (0.15f, 1.12f, Ease.OutBack));

    private static readonly Clip Chewing = new Clip(0.2f, loop: true)
        .Sprites(Face, (0, "flower_face_capture"))
        .Scale(Face, (0, 1.4f), (0.1f, 1.25f), (0.2f, 1.4f));

    private static readonly Clip Sad = new Clip(1)
        .Sprites(Face, (0, "flower_face_sad"))
        .MoveY(Face, (0, 0), (0.2f, -0.08f), (0.8f, -0.08f), (1, 0))
        .Scale(Petals, (0, 1.1f), (0.25f, 0.88f), (0.75f, 0.88f), (1, 1));

    /// <summary>
    /// Hungry asks for inside without capture, so it can't compete with chewing. The two ways back
    /// to idle are each tied to the state they leave, so inside turning false doesn't cut chewing
    /// short.
    /// </summary>
    private static readonly StateMachine Mood = new StateMachine()
        .State("idle", Idle)
        .State("hungry", Hungry)
        .State("chewing", Chewing)
        .State("sad", Sad, next: "idle")
        .State("ejected", Still(Face, "flower_face_hurt"))
        .When("life", 0, "ejected")
        .When("capture", true, "chewing")
        .When(flower => flower.GetBool("inside") && !flower.GetBool("capture"), "hungry")
        .On("sad", "sad")
        .When("inside", false, "idle", from: "hungry")
        .When("capture", false, "idle", from: "chewing");

    /// <summary>
    /// Only 1 and 0 have a rule; above that the petals keep the sprite set in Build.
    /// </summary>
    private static readonly StateMachine Wear = new StateMachine()
        .State("whole")
        .State("plucked", Still(Petals, "flower_petals_1"))
        .State("bald", Still(Petals, "flower_petals_0"))
        .When("life", 1, "plucked")
        .When("life", 0, "bald");

    public static Node Build() => Group("3A1",
            Group("sprite",
                SpriteNode("leaves", "flower_leaves"),
                Group("top",
                    SpriteNode("petals", "flower_petals_2", SORTING_ORDER_BLOCK_SPECIAL),
                    SpriteNode("face", "flower_face_idle", SORTING_ORDER_BLOCK_SPECIAL + 1))))
        .Carrying(new CircleCollider(Radius), new Animator(Mood, Wear), new Block3A());
}
