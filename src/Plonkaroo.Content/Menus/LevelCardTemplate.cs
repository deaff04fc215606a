/*
 * Lays out the card that starts a level, with its stars, the arrows to the neighbouring levels, a
 * play button and a back button. Two star groups of the same shape lie over each other, one of
 * sockets and one of earned stars.
 */
namespace Plonkaroo.Content;

/// <summary>The level card keeps low on the screen, where a level has no blocks.</summary>
internal static class LevelCardTemplate
{
    /// <summary>
    /// Shared by the banner, both star groups and the arrows, which keeps them on one line.
    /// </summary>
    private const float StarsY = 14;

    public static Template Create() => Page<UiPlay>("play", play => [
        Layer("content",
            Frame("frame", (448, 296), (0, -376), [
                Picture("banner", "banner_stars", (376, 140), (0, StarsY)).With(new Dress("banner_stars")),
                Stars("stars_frame", "star_big_none", "star_big_none_hard"),
                Stars("stars", "star_big_silver", "star_big_gold_hard"),
                .. Ribbon(null, 400),
                Layer("preview",
                    RoundButton("prev", Tone.Blue, "icon_chevron_left", play.onPrev).Pin(Edge.Left, -62, StarsY),
                    RoundButton("next", Tone.Blue, "icon_chevron_right", play.onNext).Pin(Edge.Right, 62, StarsY)),
                Button("button", Tone.Green, "button.play", play.onPlay, (300, 124)).Pin(Edge.Bottom, y: 14).Pulsing()]),
            BackButton(play.onBack))]);

    /// <summary>
    /// The gold icon has the middle star's centre and is larger, 136 against 126.
    /// </summary>
    private static RectNode Stars(string name, string silver, string gold) => Group(name, at: (0, StarsY), children: [
        Icon("star1", silver, 108, (-112, -4)).Turned(12),
        Icon("star2", silver, 126, (0, 4)),
        Icon("star3", silver, 108, (112, -4)).Turned(-12),
        Icon("gold", gold, 136, (0, 4))]);
}
