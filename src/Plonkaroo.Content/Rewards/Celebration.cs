namespace Plonkaroo.Content;

/// <summary>What the moments of reward have in common.</summary>
internal static class Celebration
{
    private const int Flakes = 36;
    private const float GoldenAngle = 2.39996f;

    private static readonly Color[] Colors = [Palette.Sun, Palette.Berry, Palette.Leaf, Color.Hex(0x6fd0ff), Color.Hex(0xc98bff)];
    private static readonly (string Sprite, Xy Size)[] Shapes = [("sparkle", 46), ("pixel", (13, 24)), ("circle", 17)];

    /// <summary>A night sky for a prize to shine against.</summary>
    public static RectNode Sky() => Scenery("bg_star").Tinted(Color.Hex(0xb478b4));

    /// <summary>A ribbon that hangs on no frame.</summary>
    public static RectNode Banner(string key, float y) => Group("banner", (540, 0), (0, y), Ribbon(key, 540));

    /// <summary>Sparkles on both sides of something that is about twice <paramref name="reach"/> wide.</summary>
    public static Node[] Sparkles(float reach, Xy at = default) =>
    [
        Sparkle((at.X - reach, at.Y + reach * 0.5f), 52),
        Sparkle((at.X + reach, at.Y + reach * 0.3f), 40, 0.35f),
        Sparkle((at.X - reach * 0.85f, at.Y - reach * 0.4f), 34, 0.7f),
        Sparkle((at.X + reach * 0.9f, at.Y - reach * 0.5f), 46, 0.15f),
    ];

    /// <summary>A burst that plays once each time it is activated, and leaves nothing behind.</summary>
    /// <remarks>
    /// The flakes of a shape are drawn one after another, in one call: the shapes lie on different pictures, and taken in
    /// turn each flake would need a call of its own, which costs the popup's frame about a millisecond on a slow renderer.
    /// </remarks>
    public static RectNode Confetti(string name, Xy at = default, float delay = 0.1f) => Group(name, default, at,
        [.. Enumerable.Range(0, Flakes).OrderBy(index => index % Shapes.Length).Select(index => Flake(index, delay))]);

    // The flakes fly to the seeds of a sunflower, which fill a disc evenly without looking regular.
    private static RectNode Flake(int index, float delay)
    {
        float reach = 150 + 270 * MathF.Sqrt((float)index / Flakes), end = delay + 1.5f + index % 7 * 0.12f;
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        var flight = new Clip(end)
            .MoveX("", (delay, 0), (end, reach * cos, Ease.OutCubic))
            .MoveY("", (delay, 0), (delay + 0.5f, reach * sin + 70, Ease.OutCubic), (end, reach * sin - 170, Ease.InQuad))
            .Turn("", (delay, 0), (end, (index % 2 * 2 - 1) * (300 + 17 * index), Ease.Linear))
            .Scale("", (delay, 0), (delay + 0.1f, 1), (end - 0.35f, 1), (end, 0));
        var look = Shapes[index % Shapes.Length];
        return Picture("flake", look.Sprite, look.Size).Tinted(Colors[index % Colors.Length]).Playing(flight);
    }
}
