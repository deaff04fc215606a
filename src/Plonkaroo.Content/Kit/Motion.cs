namespace Plonkaroo.Content;

/// <summary>The motions that the whole interface shares.</summary>
public static class Motion
{
    private const float OpenSeconds = 0.36f;
    private const float CloseSeconds = 0.2f;

    private static readonly StateMachine PulseLoop = Loop(new Clip(1.2f, loop: true).Scale("", (0, 1), (0.6f, 1.05f), (1.2f, 1)));
    private static readonly StateMachine BobLoop = Loop(new Clip(2.4f, loop: true).MoveY("", (0, -5), (1.2f, 5), (2.4f, -5)));
    private static readonly StateMachine SwayLoop = Loop(new Clip(2.6f, loop: true).Turn("", (0, -5), (1.3f, 5), (2.6f, -5)));

    /// <summary>For a <see cref="FadingPopup"/>, which does its own fading.</summary>
    public static StateMachine Popup { get; } = OpenAndClose(Opening(), Closing());

    /// <summary>For a <see cref="HidableAnim"/>, which waits for the clips' events.</summary>
    public static StateMachine Panel { get; } = OpenAndClose(
        Fade(Opening(), (0, 0), (0.14f, 1)).Event<HidableAnim>(OpenSeconds, panel => panel.started()),
        Fade(Closing(), (0, 1), (CloseSeconds, 0)).Event<HidableAnim>(CloseSeconds, panel => panel.ended()));

    /// <summary>Breathes, to draw the eye to the way on.</summary>
    public static RectNode Pulsing(this RectNode node) => node.With(new Animator(PulseLoop));

    public static RectNode Bobbing(this RectNode node) => node.With(new Animator(BobLoop));

    public static RectNode Swaying(this RectNode node) => node.With(new Animator(SwayLoop));

    /// <summary>Turns clockwise, once in so many seconds.</summary>
    public static RectNode Spinning(this RectNode node, float seconds) =>
        node.Playing(new Clip(seconds, loop: true).Turn("", (0, 0), (seconds, -360, Ease.Linear)));

    /// <summary>Springs up from nothing each time it is activated.</summary>
    public static RectNode Appearing(this RectNode node, float delay = 0) =>
        node.Playing(new Clip(delay + 0.35f).Scale("", (delay, 0), (delay + 0.35f, 1, Ease.OutBack)));

    /// <summary>Swells and vanishes again and again, as a sparkle does.</summary>
    public static RectNode Twinkling(this RectNode node, float delay = 0) => node.Playing(
        new Clip(delay + 1.8f, loop: true).Scale("", (delay, 0), (delay + 0.45f, 1), (delay + 1.1f, 0)));

    /// <summary>Plays one clip from the start each time it is activated.</summary>
    public static RectNode Playing(this RectNode node, Clip clip) => node.With(new Animator(Loop(clip)));

    private static StateMachine Loop(Clip clip) => new StateMachine().State("play", clip);

    private static StateMachine OpenAndClose(Clip opening, Clip closing) => new StateMachine()
        .State("open", opening).State("close", closing)
        .When(HidableAnim.CLOSE, true, "close").When(HidableAnim.CLOSE, false, "open");

    private static Clip Opening() =>
        Zoom(OpenSeconds, (0, 0.7f), (0.17f, 1.06f, Ease.OutQuad), (0.28f, 0.985f), (OpenSeconds, 1));

    private static Clip Closing() => Zoom(CloseSeconds, (0, 1), (0.05f, 1.025f), (CloseSeconds, 0.82f, Ease.InQuad));

    private static Clip Zoom(float seconds, params Key[] keys) =>
        new Clip(seconds).Value<PanelZoom>("", zoom => zoom.Amount, (zoom, amount) => zoom.Amount = amount, keys);

    private static Clip Fade(Clip clip, params Key[] keys) =>
        clip.Value<PanelZoom>("", zoom => zoom.Node.AsRect.DrawAlpha, (zoom, alpha) => zoom.Node.AsRect.DrawAlpha = alpha, keys);
}
