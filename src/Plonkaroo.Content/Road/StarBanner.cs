/*
 * Builds the trough with its empty sockets and a hidden slot for each place. A slot carries two
 * state machines side by side: Arrival waits for "star", plays Burst once and goes on to a looping
 * shine, while Gilding swaps in gold sprites when "gold" is true. The clips find parts by name, so
 * the names given in Slot and Spark must agree with the paths in Burst and in both machines.
 */
namespace Plonkaroo.Content;

/// <summary>The trough in which a level's stars land. A slot flies in as a heart and bursts into a star as it arrives.</summary>
internal static class StarBanner
{
    private const float Landing = Global.FX_HEART_TO_STAR_DURATION;
    private const int Sparks = 8;

    /// <summary>
    /// From left to right, and the index becomes the slot's name. Hard mode puts its one socket at
    /// Places[1], so its star belongs in "slot1".
    /// </summary>
    private static readonly (Xy At, float Size, float Turn)[] Places =
        [((-142, -2), 128, 14), ((0, 12), 160, 0), ((142, -2), 128, -14)];

    /// <summary>
    /// The shine starts from what Burst leaves behind: heart off, star on at scale 1, glint at 0.
    /// That keeps the hand-over free of a jump. The glint shows only from 0.5 to 1.4 of each 2.4
    /// loop.
    /// </summary>
    private static readonly StateMachine Arrival = new StateMachine()
        .State("waiting")
        .State("star", Burst(), next: "shining")
        .State("shining", new Clip(2.4f, loop: true)
            .Active("heart", (0, false)).Active("star", (0, true))
            .Scale("star", (0, 1), (1.2f, 1.05f), (2.4f, 1))
            .Scale("star/glint", (0.5f, 0), (0.85f, 1), (1.4f, 0)).Turn("star/glint", (0.5f, 0), (1.4f, -90, Ease.Linear)))
        .On("star", "star");

    /// <summary>
    /// The clip has no length; the state merely holds two sprites. Arrival never touches sprites,
    /// so the two machines do not write over each other, and gold may be set before or after the
    /// landing.
    /// </summary>
    private static readonly StateMachine Gilding = new StateMachine()
        .State("silver")
        .State("gold", new Clip(0).Sprites("heart", (0, "icon_heart_gold")).Sprites("star", (0, "star_big_gold")))
        .When("gold", true, "gold");

    private static readonly Clip Flicker = new Clip(0.9f, loop: true)
        .Stretch("", (0, 1), (0.25f, 1.08f), (0.45f, 0.96f), (0.65f, 1.05f), (0.9f, 1));

    /// <summary>Of "normal" and "hard" the panel shows one: hard mode has a single star, between two flames.</summary>
    public static RectNode Create(string name) => Picture(name, "banner_stars", (470, 140), children: [
        Group("normal", children: [.. Places.Select(place => Socket(place, "star_big_none"))]),
        Group("hard", children: [Flame(-1), Flame(1), Socket(Places[1], "star_big_none_hard")]),
        Group("trails"),
        .. Places.Select(Slot)]);

    private static RectNode Socket((Xy At, float Size, float Turn) place, string sprite) =>
        Icon("socket", sprite, place.Size * 0.92f, place.At).Turned(place.Turn);

    private static RectNode Flame(int side) => Icon("flame", "icon_flame", 92, (side * 146, 2)).Turned(side * -8).Playing(Flicker);

    private static RectNode Slot((Xy At, float Size, float Turn) place, int index) => Group($"slot{index}", place.Size, place.At, [
        Glow(place.Size * 2.4f).Tinted(Palette.Sun.WithAlpha(0)),
        .. Enumerable.Range(0, Sparks).Select(Spark),
        Icon("heart", "icon_heart", 80),
        Icon("star", "star_big_silver", place.Size).Turned(place.Turn).Hidden()
            .Holding(Picture("glint", "sparkle", 52, (place.Size * 0.17f, place.Size * 0.2f)))])
        .With(new Animator(Arrival, Gilding)).Hidden();

    private static RectNode Spark(int index) => Icon($"spark{index}", index % 2 == 0 ? "icon_star_gold" : "sparkle", 42).Hidden();

    /// <summary>
    /// The heart swells to 1.45 until Landing. At that moment it gives way to the star, which
    /// starts small, overshoots and settles, while the glow peaks and the sparks fly out.
    /// </summary>
    private static Clip Burst()
    {
        const float end = Landing + 0.55f;
        var clip = new Clip(end)
            .Active("heart", (0, true), (Landing, false)).Scale("heart", (0, 1), (Landing, 1.45f))
            .Active("star", (0, false), (Landing, true)).Scale("star/glint", (0, 0))
            .Scale("star", (Landing, 0.8f), (Landing + 0.09f, 1.45f, Ease.OutCubic), (Landing + 0.3f, 0.93f), (Landing + 0.45f, 1))
            .Turn("star", (Landing, 50), (Landing + 0.35f, 0, Ease.OutBack))
            .Alpha("glow", (0, 0), (Landing, 0.6f), (Landing + 0.05f, 1), (end, 0));
        for (int spark = 0; spark < Sparks; spark++)
        {
            // SinCos returns the sine first, hence y before x. The 0.3 turns the ring off the
            // axes: the first spark flies at 13.5 degrees, and the others follow at steps of 45.
            var (y, x) = MathF.SinCos(MathF.Tau * (spark + 0.3f) / Sparks);
            // Even sparks fly farther; they are the ones that Spark draws as gold stars.
            float reach = spark % 2 == 0 ? 165 : 125;
            string path = $"spark{spark}";
            // A spark shrinks to nothing at the end of the clip, so it needs no step that switches
            // it off.
            clip.Active(path, (0, false), (Landing, true))
                .MoveX(path, (Landing, 0), (end, x * reach, Ease.OutCubic))
                .MoveY(path, (Landing, 0), (end, y * reach, Ease.OutCubic))
                .Scale(path, (Landing + 0.2f, 1), (end, 0)).Turn(path, (Landing, 0), (end, 200, Ease.OutQuad));
        }
        return clip;
    }
}
