/*
 * Builds the skins page, a scrolling list with a row of filters above three tabs that occupy the
 * same place. The two star tabs have a progress card over an empty grid, while the exclusive tab
 * is filled here with one wide card per skin. Small cells come from a separate template, and both
 * they and the cards are driven by UiSkin. The pack number links a filter to its tab, texts and
 * handler.
 */
namespace Plonkaroo.Content;

/// <summary>The skins page: three filters over a grid for each star pack, or cards for the exclusive one.</summary>
internal static class SkinsPageTemplate
{
    /// <summary>
    /// Four cells of 156 and three gaps of 12 fill it exactly: 624 + 36 = 660.
    /// </summary>
    private const float Width = 660;
    /// <summary>
    /// The grid starts 12 below the progress card, so at 162 under the top of its tab.
    /// </summary>
    private const float ProgressHeight = 150;

    private static readonly Xy CellSize = (156, 176);
    private static readonly Xy CardSize = (Width, 244);

    public static Template Create() => Page<UiSkins>("ui_skins", page => [
        Shelf(Width, Global.UI_SKINS_TOPY - 6),
        Scroll("content", Group("list", children: [
            Group("filters", (Width, UiSkins.FILTERS_HEIGHT), [
                Filter(page, Global.SKIN_PACK_STANDARD, "icon_star"),
                Filter(page, Global.SKIN_PACK_EXCLUSIVE, "icon_gem"),
                Filter(page, Global.SKIN_PACK_HARDCORE, "icon_star_gold")]).Dock(Edge.Top),
            StarTab(Global.SKIN_PACK_STANDARD, Tone.Blue),
            Tab(Global.SKIN_PACK_EXCLUSIVE, Grid("grid", 1, CardSize, 12, children: [
                .. Enumerable.Range(0, Global.MAX_SKINS[Global.SKIN_PACK_EXCLUSIVE])
                    .Select(index => Card(Helpers.getSkinId(Global.SKIN_PACK_EXCLUSIVE, index)))]).Dock(Edge.Top)),
            StarTab(Global.SKIN_PACK_HARDCORE, Tone.Ember)]))]);

    /// <summary>
    /// The image is named as in the wide card, because the same component serves both.
    /// </summary>
    public static Template Cell() => Piece<UiSkin>("skin", cell =>
        Cells.Framed("skin", CellSize, 0, [Picture("image", "skin_none", at: (0, 7)).Scaled(0.72f)]).Pressable(cell.onClick));

    /// <summary>
    /// Pack 1 sits in the centre, with packs 0 and 2 at -224 and 224. Three buttons of 212 with
    /// gaps of 12 again span 660, so pack numbers must stay in that range.
    /// </summary>
    private static RectNode Filter(UiSkins page, int pack, string icon) =>
        BlankButton($"button{pack}", Tone.Plum, () => page.onTab(pack), (212, 160), ((pack - 1) * 224, 0), [
            Picture("selected", "button_yellow").Stretch(),
            Label("label", Style.Counter.Sized(30), $"ui.skins.pack.{pack}", (176, 44), (0, 38)),
            Icon("icon", icon, 60, (-58, -16)),
            Label("txt", Style.Counter.Sized(34), size: (112, 48), at: (30, -16))]);

    /// <summary>
    /// Each tab docks directly under the filters, so tabs overlap and only one should be active at
    /// a time.
    /// </summary>
    private static RectNode Tab(int pack, params Node[] parts) =>
        Group($"tab{pack}", (Width, 0), parts).Dock(Edge.Top, y: -UiSkins.FILTERS_HEIGHT);

    /// <summary>
    /// The trophy lies over the jar at the same x and starts hidden, ready to take its place.
    /// </summary>
    private static RectNode StarTab(int pack, Tone tone) => Tab(
        pack,
        Picture("progress", "card", (Width, ProgressHeight), children: [
            Bar("bar", (470, 48), (58, -16), tone),
            Rigs.Jar.Embed("armature", (-254, 10), 0.42f),
            Icon("trophy", "icon_trophy", 100, (-254, 6)).Hidden(),
            Label("caption", Style.Strong, size: (470, 42), at: (58, 36))])
            .Dock(Edge.Top).Solid().With(new Disableable(), new RectTooltip { localizedKey = $"msg.tooltip.skins.{pack}" }),
        Grid("grid", 4, CellSize, (12, 8)).Dock(Edge.Top, y: -ProgressHeight - 12));

    /// <summary>
    /// The "owned" row and the buy button share a spot as alternatives. The button has no handler
    /// because the card takes the press. The sparkle's last argument cycles through 0, 0.3 and 0.6
    /// with the skin id, so neighbours differ.
    /// </summary>
    private static RectNode Card(int skin) => Part<UiSkin>(cell =>
        Cells.Framed($"{skin}", CardSize, 0, [
            Glow(260, (-196, 6)),
            Picture("image", "skin_none", at: (-196, 6)).With(new Exclusive()),
            Sparkle((-100, 62), 36, skin % 3 * 0.3f),
            Label("name", Style.Title, SkinImage.nameKey(skin), (370, 60), (110, 58)),
            Label("motto", Style.Caption, $"{SkinImage.nameKey(skin)}.motto", (380, 34), (110, 12)),
            Row("owned", (370, 56), 8, (110, -50), [
                Icon("icon", "icon_tick", 50),
                Label("label", Style.Strong, "ui.skins.owned")]),
            GemButton("buy", null, (230, 80), (110, -52))])
        .Pressable(cell.onClick));
}
