/*
 * Builds the page on which a level is chosen: a frame with a ribbon, a heading, a grid of level
 * cells and a foot for the hardcore mode. Create only lays the page out, and takes its click
 * handlers from the UiLevels it is given. Cell makes one grid entry with its own UiLevel, in the
 * locked look and without a number.
 */
namespace Plonkaroo.Content;

internal static class LevelsTemplate
{
    /// <summary>
    /// The hardcore notice and both mode buttons share this height and overlap, so they are meant
    /// to be shown one at a time.
    /// </summary>
    private const float FooterY = 96;

    /// <summary>
    /// Five cells of 110 with four gaps of 8 make 582, the width of the notice below; change them
    /// together.
    /// </summary>
    public static Template Create() => Page<UiLevels>("levels", levels => [
        Frame("frame", (672, 900), (0, -4), [
            .. Ribbon(null, label: "title2"),
            Label("title1", Style.Heading, size: (560, 54)).Pin(Edge.Top, 0, -88),
            Icon("skull", "icon_hard", 104).Pin(Edge.TopLeft, 52, -30).Turned(12).Appearing(),
            Grid("grid", 5, (110, 116), (8, 6), children: [.. Enumerable.Range(0, Global.LEVELS_BY_WORLD).Select(_ => Cell())])
                .Dock(Edge.Top, 0, -130),
            Well("txt_hardcore", (582, 92), children: [
                Label("label", Style.Body.Sized(25).Left).Stretch(100, 8, 20, 8),
                Icon("icon", "icon_hard", 68).Pin(Edge.Left, 54)]).Pin(Edge.Bottom, y: FooterY),
            Button("btn_hardcore", Tone.Ember, "button.hardcore", levels.onBtnHardcore, (440, 100), icon: "icon_skull")
                .Pin(Edge.Bottom, y: FooterY),
            Button("btn_normal", Tone.Blue, "button.normal", levels.onBtnNormal, (440, 100), icon: "icon_star")
                .Pin(Edge.Bottom, y: FooterY)]),
        BackButton(levels.onBack)]);

    // A closed cell has a sprite of its own, and is not greyed on top of it.
    private static RectNode Cell() => Part<UiLevel>(cell => Picture("level", "level_locked", children: [
        Label("number", Style.Action, size: (92, 54), at: (0, 22)),
        Icon("locked", "icon_lock", 50, (0, 22)),
        Icon("star1", "star_none", 34, (-29, -18)),
        Icon("star3", "star_none", 34, (29, -18)),
        Icon("star2", "star_none", 38, (0, -21))])
        .Pressable(cell.onClick).Tune<StandardButton>(button => button.disabledType = StandardButton.enum_disabled_type.standard));
}
