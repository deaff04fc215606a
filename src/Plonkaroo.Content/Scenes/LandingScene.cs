/*
 * Builds the opening scene as two top nodes: one that carries the Landing component, and a canvas
 * with the picture, the hero and the falling logo.
 */
namespace Plonkaroo.Content;

/// <summary>The logo and the hero, while the game starts.</summary>
public static class LandingScene
{
    public const string Name = "Landing";

    /// <summary>
    /// The logo lands at 0.26, bounces up to 34 and lands again at 0.56. The squashes, to 0.86 at
    /// 0.31 and 0.96 at 0.58, come just after each landing.
    /// </summary>
    private static readonly Clip LogoDrop = new Clip(0.7f)
        .MoveY("", (0, 420), (0.26f, 0, Ease.InQuad), (0.42f, 34, Ease.OutQuad), (0.56f, 0, Ease.InQuad))
        .Stretch("", (0, 1.1f), (0.24f, 1.1f), (0.31f, 0.86f), (0.44f, 1.04f), (0.58f, 0.96f), (0.7f, 1));

    public static IEnumerable<Node> Build()
    {
        var root = new Node("landing");
        root.Add<Landing>();
        return
        [
            root,
            Canvas.Create("UI").Holding(
                Picture("picture", "bg_landing").Tune<Image>(image => image.Surrounds = true).With(new Splashscreen())
                    .Holding(Rigs.Landing.Embed("hero", (0, -70))),
                Picture("logo", "logo", at: (0, 330)).Playing(LogoDrop).Holding(
                    Sparkle((-130, 128), 40, delay: 0.5f), Sparkle((240, -124), 36, delay: 0.8f))),
        ];
    }
}
