/*
 * Builds the paddle from two stacked bars, the sprite and an overlay for coatings, with an
 * animator and the Paddle component. Body squashes or resizes the whole paddle through the root's
 * empty path and falls back to rest, while Coat works on the overlay alone, so a hit can play
 * while a coating is on. The grow and shrink clips call updateSize on the Paddle at their first
 * moment.
 */
using static Plonkaroo.Content.Playfield;
using static Plonkaroo.SortingLayers;

namespace Plonkaroo.Content;

internal static class PaddleTemplate
{
    // The paddle's origin lies below its sprite, so flattening it makes it dip as well.
    private static readonly StateMachine Body = new StateMachine()
        .State("rest")
        .State("hit", new Clip(0.3f).ScaleY("", (0, 1), (0.06f, 0.8f), (0.18f, 1.07f), (0.3f, 1)), next: "rest")
        .State("grow", Resize(from: 0.8f, overshoot: 1.08f), next: "rest")
        .State("shrink", Resize(from: 1.25f, overshoot: 0.9f), next: "rest")
        .On("grow", "grow")
        .On("shrink", "shrink")
        .On("hit", "hit");

    /// <summary>
    /// Three triggers share one coat. It is shed only when frozen, honeyed and enlighted are all
    /// false, so a paddle that loses its honey while still frozen keeps the overlay.
    /// </summary>
    private static readonly StateMachine Coat = new StateMachine()
        .State("bare")
        .State("coated", new Clip(0.3f)
            .Alpha("overlay", (0, 0.4f), (0.1f, 1))
            .ScaleY("overlay", (0, 1.6f), (0.16f, 0.92f), (0.3f, 1)))
        .State("shedding", new Clip(0.2f).Alpha("overlay", (0, 1), (0.2f, 0)), next: "bare")
        .On("freeze", "coated")
        .On("honey", "coated")
        .On("enlighten", "coated")
        .When(paddle => !paddle.GetBool("frozen") && !paddle.GetBool("honeyed") && !paddle.GetBool("enlighted"),
            "shedding", from: "coated");

    public static Node Build() => Group("paddle",
            Bar("sprite", "paddle", SORTING_ORDER_PADDLE_BASE),
            Bar("overlay", null, SORTING_ORDER_PADDLE_OVERLAY1))
        .Carrying(new Animator(Body, Coat), new Paddle());

    /// <summary>
    /// Both bars start transparent. Coat raises the overlay's alpha, but no clip here raises that
    /// of the main sprite.
    /// </summary>
    private static Node Bar(string name, string? sprite, int order) =>
        SpriteNode(name, sprite, order, SORTING_LAYER_PADDLE, Global.PADDLE_CENTERY, alpha: 0, new Material("stretch"));

    /// <summary>Draws the new size at once, scaled to about the old one, and springs from there.</summary>
    private static Clip Resize(float from, float overshoot) => new Clip(0.36f)
        .Event<Paddle>(0, paddle => paddle.updateSize())
        .ScaleX("", (0, from), (0.12f, overshoot, Ease.OutQuad), (0.25f, float.Lerp(overshoot, 1, 1.3f)), (0.36f, 1));
}
