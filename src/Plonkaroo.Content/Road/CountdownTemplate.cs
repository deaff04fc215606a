/*
 * Plays the count of three as a single clip of three beats, 1.8 in all. The same clip moves the
 * discs and calls the Countdown's started, audio and ended methods, so sound and picture cannot
 * drift apart.
 */
namespace Plonkaroo.Content;

/// <summary>Three coloured discs, one to a beat. They let the finger through, to be ready when play goes on.</summary>
internal static class CountdownTemplate
{
    private const float Beat = 0.6f;

    private static readonly Clip Count = new Clip(3 * Beat)
        .Event<Countdown>(0, countdown => countdown.started())
        .Beats("3", 0).Event<Countdown>(0, countdown => countdown.audioCountdown3())
        .Beats("2", Beat).Event<Countdown>(Beat, countdown => countdown.audioCountdown2())
        .Beats("1", 2 * Beat).Event<Countdown>(2 * Beat, countdown => countdown.audioCountdown1())
        .Event<Countdown>(3 * Beat, countdown => countdown.ended());

    public static Template Create() => Piece<Countdown>("countdown", _ =>
        Layer("countdown", Digit("3", "berry"), Digit("2", "yellow"), Digit("1", "green")).Playing(Count));

    private static RectNode Digit(string digit, string colour) => Group(digit, 200, (0, -40), [
        Glow(420),
        Icon("disc", $"button_round_{colour}", 200),
        Label("digit", Style.Amount.Sized(120), size: (150, 160), at: (0, 14)).Reads(digit)]).With(new CanvasGroup { Alpha = 0 });

    /// <summary>
    /// The path must be the name that Digit gave the group. A disc is gone at start + Beat, just as
    /// the next begins: "2" lives from 0.6 to 1.2. Until its first key it stays unseen, because
    /// Digit makes the group with alpha 0.
    /// </summary>
    private static Clip Beats(this Clip clip, string path, float start) => clip
        .Alpha(path, (start, 0), (start + 0.08f, 1), (start + Beat - 0.14f, 1), (start + Beat, 0))
        .Scale(path, (start, 0.2f), (start + 0.24f, 1, Ease.OutBack), (start + Beat - 0.14f, 1), (start + Beat, 1.4f, Ease.InQuad))
        .Turn(path, (start, 24), (start + 0.3f, 0, Ease.OutBack));
}
