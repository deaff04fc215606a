namespace Plonkaroo.Content;

/// <summary>
/// The hint of the first levels: a hand slides along a track under the paddle and lets go, while each of two captions lights up
/// in its turn. The camera and the canvas share their centre and their scale, so places are measured from there.
/// </summary>
public static class HintTemplate
{
    private const float TrackY = -392;
    private const float CaptionsY = -576;
    private const float Reach = 140;
    private const float Dim = 0.5f;

    // The moments of the mime, in seconds.
    private const float Touch = 0.35f;
    private const float Release = 2.5f;
    private const float Length = 4;

    private static readonly Clip Mime = new Clip(Length, loop: true)
        .MoveX("finger", (Touch + 0.1f, 0), (0.95f, -Reach), (1.8f, Reach), (Release - 0.2f, 0))
        .MoveY("finger/hand", (0, -16), (Touch, 0), (Release, 0), (Release + 0.2f, -16, Ease.OutCubic))
        .Scale("finger/hand", (0, 0.95f), (Touch, 0.78f), (Release, 0.78f), (Release + 0.2f, 0.95f, Ease.OutCubic))
        .Alpha("finger/dot", (Touch - 0.1f, 0), (Touch, 0.9f), (Release, 0.9f), (Release + 0.4f, 0))
        .Scale("finger/dot", (Touch - 0.1f, 0.3f), (Touch + 0.1f, 1), (Release, 1), (Release + 0.4f, 2.6f, Ease.OutCubic))
        .Alpha("launch", (Release, 0), (Release + 0.15f, 1), (Length - 0.5f, 1), (Length - 0.2f, 0))
        .MoveY("launch", (Release, -40), (Length - 0.2f, 50, Ease.OutCubic))
        .Alpha("drag", (0, Dim), (Touch, 1), (Release - 0.1f, 1), (Release + 0.1f, Dim))
        .Alpha("release", (Release - 0.1f, Dim), (Release + 0.1f, 1), (Length - 0.3f, 1), (Length, Dim));

    public static Template Create() => Piece<Tuto>("game_tuto", _ => Layer("tuto",
        Layer("mime",
            Picture("track", "pill", (2 * Reach + 130, 52), (0, TrackY), [
                Icon("left", "icon_chevron_left", 38).Pin(Edge.Left, 30),
                Icon("right", "icon_chevron_right", 38).Pin(Edge.Right, -30)]),
            Icon("launch", "icon_arrow_up", 64, (0, -185)),
            Picture("plate", "rounded", (600, 108), (0, CaptionsY)).Tinted(Palette.Ink.WithAlpha(0.92f)),
            Caption("drag", "label.hint.drag", CaptionsY + 22),
            Caption("release", "label.hint.release", CaptionsY - 22),
            Group("finger", at: (0, TrackY), children: [
                Picture("dot", "circle", 40).Tinted(Palette.Sun),
                Group("hand", children: [Picture("picture", "icon_hand", at: (12, -58))])]))
        .Playing(Mime))
        .With(new CanvasGroup { BlocksRaycasts = false }));

    private static RectNode Caption(string name, string key, float y) =>
        Label(name, Style.Action.Sized(32), key, (560, 44), (0, y));
}
