/*
 * Builds the winning and the losing panel, both for a UiGameover. Each hands its own buttons to
 * Content, which lays them in a row under the ribbon, the rig, the verdict and the stars, with
 * three exits below the frame. The level label, the verdict and the energy cost are made without a
 * text key, so they have no fixed wording here.
 */
namespace Plonkaroo.Content;

/// <summary>The panels that close a level. They have no veil, so that the hearts are bright when they take off.</summary>
internal static class LevelEndTemplates
{
    private const float ButtonHeight = 120;

    public static Template Victory() => Panel<UiGameover>("ui_completed", veil: 0, parts: panel =>
    {
        // Only the winning panel sets this; Defeat leaves the flag as it finds it.
        panel.success = true;
        // "next" and "next_energy" lead to the same handler and differ in that the second has room
        // for a cost. Defeat pairs its "retry" buttons in the same way.
        var content = Content(panel, [
            Button("retry", Tone.Yellow, "button.retry", panel.onRetry, (216, ButtonHeight)),
            Button("next", Tone.Green, "button.next", panel.onNext, (284, ButtonHeight)).KeepingHandler().Pulsing(),
            EnergyButton("next_energy", "button.next", panel.onNext).KeepingHandler()]);
        return [Rays(), content, Celebration.Confetti("confetti", (0, -40))];
    });

    public static Template Defeat() => Panel<UiGameover>("ui_gameover", veil: 0, parts: panel => [Content(panel, [
        Button("retry", Tone.Green, "button.retry", panel.onRetry, (360, ButtonHeight)).Pulsing(),
        EnergyButton("retry_energy", "button.retry", panel.onRetry)])]);

    private static RectNode Content(UiGameover panel, Node[] buttons) => Layer("content",
        Frame("frame", (590, 700), (0, 40), [
            .. Ribbon(null, label: "level"),
            RigHolder("anim", (0, -30), 1.14f),
            Label("verdict", Style.Heading.Sized(46), size: (490, 60), at: (0, -232)).Appearing(0.3f),
            StarBanner.Create("stars").At(0, 206),
            Row("buttons", (590, ButtonHeight), 18, children: buttons).Pin(Edge.Bottom, y: 8),
            Exit("skins", "icon_skins", panel.onSkins, 0),
            Exit("home", "icon_home", panel.onHome, 1),
            Exit("levels", "icon_levels", panel.onLevels, 2)]));

    /// <summary>
    /// Place 1 is the middle: places 0, 1 and 2 stand at x -128, 0 and 128, and appear after 0.15,
    /// 0.22 and 0.29, from left to right.
    /// </summary>
    private static RectNode Exit(string name, string icon, Action onClick, int place) =>
        IconButton(name, Tone.Plum, icon, onClick, 100).Pin(Edge.Bottom, (place - 1) * 128, -136).Appearing(0.15f + 0.07f * place);

    private static RectNode EnergyButton(string name, string key, Action onClick) =>
        BlankButton(name, Tone.Green, onClick, (420, ButtonHeight), children: [
            Row("row", (370, 72), 4, (0, FaceLift(ButtonHeight)), [
                Label("label", Style.Title, key),
                Group("gap", 10),
                Icon("icon", "icon_energy", 62),
                Label("txt_cost", Style.Title.Tinted(Palette.Sun))])]).Pulsing();
}
