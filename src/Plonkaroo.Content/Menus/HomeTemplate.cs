/*
 * Lays out the home page: the play card in the middle, two wide buttons below it, and an icon row
 * and an event group docked to the top corners, both empty here. Presses go to the handlers of the
 * page's component.
 */
namespace Plonkaroo.Content;

internal static class HomeTemplate
{
    /// <summary>
    /// The two buttons fill the 600-wide group: -300 to 92 and 104 to 300, with a gap of 12.
    /// </summary>
    public static Template Create() => Page<UiHome>("home", home => [
        PlayCard(home),
        Group("buttons", (600, 128), (0, -356), [
            BlankButton("worlds", Tone.Blue, home.onWorlds, (392, 136), (-104, 0), [
                Label("label", Style.Action.Sized(40), "button.worlds", (340, 50), (0, 32)),
                MenuPieces.Totals("stars", (158, 42), (2, -16))]),
            BlankButton("library", Tone.Yellow, home.onLibrary, (196, 136), (202, 0), [
                Icon("icon", "icon_book", 66, (0, 30)),
                Label("label", Style.Action.Sized(29), "button.library", (164, 40), (0, -18))])]),
        Row("icons", (440, 130), 14).Tune<RowLayout>(row => row.Align = TextAlign.Left).Dock(Edge.TopLeft, 30, -118),
        Group("event", (190, 150)).Dock(Edge.TopRight, -20, -112)]);

    /// <summary>
    /// Card and button share one handler, so a press beside the button also plays.
    /// </summary>
    private static RectNode PlayCard(UiHome home) => Frame("play", (592, 540), (0, 34), [
        .. MenuPieces.WorldPicture(62),
        .. Ribbon(null, label: "world"),
        Label("level", Style.Heading, at: (0, -146)),
        Button("button", Tone.Green, "button.play", home.onPlay, (340, 128)).Pin(Edge.Bottom, y: 22).Pulsing()])
        .Pressable(home.onPlay);
}
