/*
 * Builds the popup in which a star is added to the jar and a skin may come out of it. The ring is
 * computed: each socket gets its angle from its index, and its own state machine, whose arrival
 * clip is aimed from that socket at the jar's mouth. The clips address children by name, so those
 * names must match the nodes built in the socket. The skin, sparks, name, hand and buttons start
 * hidden.
 */
namespace Plonkaroo.Content;

/// <summary>The star jar, in a ring of ten sockets that runs clockwise from its lower left.</summary>
internal static class JarTemplate
{
    /// <summary>
    /// Shared by the jar group and the sparks, so the burst stays centred on the jar when this
    /// changes.
    /// </summary>
    private const float JarY = 50;
    private const float RingRadius = 286;
    /// <summary>
    /// Ten sockets leave nine gaps of about 27.8 degrees, and the remaining 110 degrees stay open
    /// at the bottom.
    /// </summary>
    private const float RingDegrees = 250;
    private const float StarSize = 108;

    /// <summary>
    /// Measured in the same space as the sockets. The first socket lies near (-234, -164), so its
    /// star must travel (234, 254) to get here.
    /// </summary>
    private static readonly Vector2 Mouth = new(0, 90);

    private static readonly Clip Blink = new Clip(0.4f)
        .Scale("star", (0, 1), (0.12f, 1.28f), (0.4f, 1)).Alpha("glow", (0, 0), (0.12f, 0.9f), (0.4f, 0));

    /// <summary>
    /// The first and last keys agree at -26, so the loop has no jump, and the squash follows just
    /// after the tap at 0.3.
    /// </summary>
    private static readonly Clip Tapping = new Clip(0.8f, loop: true)
        .MoveY("", (0, -26), (0.3f, 0), (0.8f, -26)).Scale("", (0.2f, 1), (0.34f, 0.86f), (0.55f, 1));

    /// <summary>
    /// Growth starts at 0.16, the same delay the sparks are given; change both together.
    /// </summary>
    private static readonly Clip Reveal = new Clip(0.75f).Scale("", (0.16f, 0), (0.45f, 1.18f, Ease.OutCubic), (0.75f, 1));

    public static Template Create() => Popup<PopupNewGatcha>("popup_new_gatcha", popup => [
        Celebration.Sky(),
        Rays(),
        Celebration.Banner("title.jar", 500),
        Group("anim", default, (0, JarY), [
            Rigs.Jar.Embed("armature", (0, -26), 1.3f),
            .. Enumerable.Range(0, PopupNewGatcha.SIZE).Select(Socket),
            Picture("skin", "skin_none", at: (0, -10)).Scaled(2.1f).With(new SkinImage()).Playing(Reveal).Hidden()]),
        Celebration.Confetti("sparks", (0, JarY), 0.16f).Holding(Celebration.Sparkles(190)).Hidden(),
        Pill("counter", "icon_star", (230, 68), (0, -246)),
        Label("name", Style.Amount.Tinted(Palette.Sun), size: (600, 90), at: (0, -250)).Appearing(0.35f).Hidden(),
        Label("caption", Style.Action.Sized(36), size: (660, 56), at: (0, -336)),
        Picture("hand", "icon_hand", (125, 154), (110, -110)).Playing(Tapping).Hidden(),
        Row("buttons", (680, 120), 20, (0, -470), [
            Button("favorite", Tone.Yellow, "button.wear", popup.onFavorite, (310, 120)).Appearing(0.4f).Hidden(),
            Button("next", Tone.Green, "button.next", popup.onNext, (310, 120)).Appearing().Hidden()])]);

    private static RectNode Socket(int index)
    {
        // Index 0 gives 250 * (0 - 0.5) = -125 degrees and index 9 gives +125. The count must
        // exceed one, or this divides zero by zero.
        float degrees = RingDegrees * ((float)index / (PopupNewGatcha.SIZE - 1) - 0.5f);
        // Sine goes to x and cosine to y, so zero degrees is the top and growing angles run
        // clockwise.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var at = new Vector2(sin, cos) * RingRadius;
        // A blink starts only from "on", and "active" turning true acts only from "off", so it
        // does not cut short an arrival that is playing.
        var states = new StateMachine()
            .State("off", new Clip(0.1f).Active("star", (0, false)))
            .State("on").State("add", Arrival(Mouth - at), next: "on").State("blink", Blink, next: "on")
            .On("add", to: "add").On("blink", to: "blink", from: "on")
            .When("active", false, "off").When("active", true, "on", from: "off");

        return Picture($"star{index:00}", "star_big_silver", StarSize, (at.X, at.Y), [
            Glow(230).Tinted(Palette.Sun.WithAlpha(0)),
            Picture("star", "star_big_silver", StarSize),
            Picture("drop", "star_big_silver", StarSize * 0.7f).Hidden()])
            .Tinted(Color.Hex(0x6f63b8)).With(new Animator(states));
    }

    // The star stamps its socket, and a smaller one leaps from there into the jar.
    private static Clip Arrival(Vector2 toJar) => new Clip(0.62f)
        .Scale("star", (0, 2.4f), (0.14f, 0.85f, Ease.InQuad), (0.26f, 1.12f), (0.4f, 1))
        .Turn("star", (0, 50), (0.2f, 0))
        .Alpha("glow", (0, 0), (0.14f, 1), (0.6f, 0))
        .Active("drop", (0, true), (0.6f, false))
        .MoveX("drop", (0.1f, 0), (0.5f, toJar.X, Ease.OutQuad))
        .MoveY("drop", (0.1f, 0), (0.34f, MathF.Max(toJar.Y + 130, 30), Ease.OutQuad), (0.6f, toJar.Y - 50, Ease.InQuad))
        .Turn("drop", (0.1f, 0), (0.6f, 288, Ease.Linear))
        .Scale("drop", (0.1f, 0), (0.2f, 1), (0.5f, 0.9f), (0.6f, 0.2f));
}
