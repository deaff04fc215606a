/*
 * Builds the two booster popups as node trees, handing the popup's own methods to the buttons as
 * handlers. The choice popup makes one cell per booster index, so the index ties a cell's name to
 * its icon, and each cell carries its own click handler. The purchase popup is a single card whose
 * heading and text are left without a key here.
 */
namespace Plonkaroo.Content;

/// <summary>The choice of boosters before a level, and the purchase of one.</summary>
internal static class BoosterTemplates
{
    /// <summary>
    /// The count and both feet are pinned at this height, so they overlap and must take turns being
    /// visible.
    /// </summary>
    private const float FootY = 41;

    /// <summary>
    /// Three columns and two gaps of 17 make 3 * 170 + 2 * 17 = 544, the width of the well above
    /// the grid.
    /// </summary>
    private static readonly Xy CellSize = (170, 192);

    public static Template Choice() => Panel<PopupSelectBooster>("select_booster", popup => [
        Group("content", default, (0, -52), [
            Frame("frame", (636, 920), [
                Well("well", (544, 270), (0, 262)),
                RigHolder("anim", (0, 264), 0.8f),
                .. Ribbon(null, 420),
                Label("heading", Style.Strong.Sized(32), "ui.boosters.pick", (540, 44), (0, 94)),
                Grid("grid", 3, CellSize, (17, 8), children: [.. Enumerable.Range(0, Global.BOOSTER_COUNT).Select(Cell)])
                    .Dock(Edge.Top, y: -398),
                BlankButton("play", Tone.Green, popup.onPlay, (420, 128), children: [
                    Label("label", Style.Action.Sized(54), "button.play", (216, 80), (-68, 8)),
                    Picture("cost", "pill", (112, 60), (122, 8), [
                        Icon("icon", "icon_energy", 62, (-32, 0)),
                        Label("txt_cost", Style.Counter.Sized(38), size: (56, 50), at: (20, 0))])])
                    .Pin(Edge.Bottom, y: 12).Pulsing(),
                CloseButton(popup.onBack, "back")])])]);

    /// <summary>
    /// The gem and ad buttons share one place and size, so they stand for alternative ways to pay,
    /// and moving one means moving the other.
    /// </summary>
    public static Template Purchase() => Panel<PopupBoosterValid>("booster_valid", popup => [
        Layer("content",
            Frame("frame", (580, 620), [
                Well("well", (488, 290), (0, 88), [Glow(380).Pulsing(), .. Celebration.Sparkles(170)]),
                .. Ribbon(null),
                Layer("info",
                    Icon("icon", "booster_0", 220, (0, 84)).Bobbing(),
                    Label("label", Style.Body.Sized(34), size: (470, 140), at: (0, -146))),
                GemButton("gem", popup.onGem, (320, 120)).Pin(Edge.Bottom, y: 8),
                Button("ad", Tone.Yellow, "button.free", popup.onAd, (320, 120), icon: "icon_video").Pin(Edge.Bottom, y: 8),
                CloseButton(popup.onBack, "back")]))]);

    /// <summary>
    /// The 40 passed as foot raises the inner frame's lower edge to 24 + 40 = 64, which clears a
    /// strip for the count or a foot.
    /// </summary>
    private static RectNode Cell(int index) => Part<UiBoosterSelect>(cell =>
        Cells.Framed($"booster{index}", CellSize, 40, [
            Icon("icon", $"booster_{index}", 106, (0, 26)),
            Label("count", Style.Counter.Sized(32), size: (130, 42)).Pin(Edge.Bottom, y: FootY),
            Foot("ad_bottom", "icon_video", Label("label", Style.Caption, "button.free")),
            Foot("gem_bottom", "icon_gem", Label("price", Style.Counter))])
        .Pressable(cell.onClick));

    private static RectNode Foot(string name, string icon, RectNode label) =>
        Row(name, (146, 40), 4, children: [Icon("icon", icon, 38), label]).Pin(Edge.Bottom, y: FootY);
}
