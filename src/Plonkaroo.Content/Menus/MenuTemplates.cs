/*
 * Puts the menu's templates into DataMain and builds the parts that stay around its pages. Bind is
 * the way in: it registers the backdrop, tab bar, top bar and the main pages, then hands the same
 * data to HomeCardTemplates and TooltipTemplates. The other methods only describe nodes, whose
 * clicks go to UiMenu or UiHudOutGame.
 */
namespace Plonkaroo.Content;

/// <summary>What frames every page of the menu: the backdrop, the tab bar and the top bar.</summary>
public static class MenuTemplates
{
    private const float BandHeight = 108;

    /// <summary>
    /// Adds to ui_always by building a new collection from the old one, so earlier entries stay in
    /// front, and a second call on the same data would register every page twice.
    /// </summary>
    public static void Bind(DataMain data)
    {
        data.ui_always =
        [
            .. data.ui_always, Backdrops(), Navigator(), TopBar(),
            HomeTemplate.Create(), WorldsTemplate.Create(), LevelsTemplate.Create(), LevelCardTemplate.Create(),
        ];
        // Kept apart from the worlds page, whose own list holds only a title.
        data.preloaded_world = WorldsTemplate.Card();
        HomeCardTemplates.Bind(data);
        TooltipTemplates.Bind(data);
    }

    /// <summary>
    /// Both backdrops start hidden and without a sprite, so nothing is seen until one is given a
    /// picture and shown.
    /// </summary>
    private static Template Backdrops() =>
        Page<UiBg>("bg", _ => [ScreenBackdrop("back", null).Hidden(), ScreenBackdrop("front", null).Hidden()]);

    /// <summary>
    /// The shield comes after the tabs so that, once shown, it lies over them and takes the
    /// pointer.
    /// </summary>
    private static Template Navigator() => Page<UiMenu>("menu", menu => [
        Group("bottom", children: [
            Picture("black", "pixel", (0, 130)).Dock(Edge.Bottom).Wide().Tinted(Palette.Ink).Solid(),
            Layer("buttons",
                Tab(menu, "shop", "icon_shop"),
                Tab(menu, "skins", "icon_skins"),
                Tab(menu, "home", "icon_home", "tab_selected"),
                Tab(menu, "friends", "icon_friends"),
                Tab(menu, "settings", "icon_gear"))]).Dock(Edge.Bottom).Wide(),
        Layer("shield").Solid().Hidden()]);

    /// <summary>
    /// The name is both the node's name and the end of its text key: "shop" reads "tab.shop". Only
    /// "home" is passed another sprite, so it starts as the selected tab.
    /// </summary>
    private static RectNode Tab(UiMenu menu, string name, string icon, string sprite = "tab")
    {
        var tab = Picture(name, sprite).Dock(Edge.BottomLeft).Solid().Holding(
            Group("content", children: [
                Icon("icon", icon, 84, (0, 74)),
                Label("txt", Style.Counter.Sized(30), $"tab.{name}", (150, 40), (0, -8))]).Pin(Edge.Bottom));
        // The button is added last because its handler passes the finished tab node itself to
        // onSelect.
        return tab.With(new StandardButton { handler = () => menu.onSelect(tab) });
    }

    /// <summary>
    /// The gem pill's "value" label is found by name and narrowed by 46 on the right, which keeps
    /// long amounts clear of the plus.
    /// </summary>
    private static Template TopBar() => Piece<UiHudOutGame>("hud_out_game", hud => Group("hud_out_game", children: [
        Picture("band", "top_bar", (0, BandHeight)).Dock(Edge.Top).Wide().Solid(),
        Picture("energy", "pill", (190, 54), children: [
            Row("amount", (98, 40), 0, (3, 0), [
                Label("value", Style.Counter),
                Label("max", Style.Counter.Sized(22).Tinted(Palette.Lilac))]),
            Icon("icon", "icon_energy", 66).Pin(Edge.Left, 20),
            Plus(),
            Label("timer", Style.Caption.Tinted(Palette.Sun), size: (120, 30), at: (3, -40)).With(new Timer())])
            .Pin(Edge.Top, -246, -48).Pressable(hud.onEnergy),
        Pill("gems", "icon_gem", (178, 54)).Pin(Edge.Top, -44, -48)
            .Tune<RectNode>(pill => pill["value"].AsRect.Stretch(left: 54, right: 46)).Holding(Plus()).Pressable(hud.onGem),
        Pill("sstars", "icon_star", (134, 54)).Pin(Edge.Top, 130, -48),
        Pill("gstars", "icon_star_gold", (134, 54)).Pin(Edge.Top, 282, -48)]).Dock(Edge.Top).Wide());

    private static RectNode Plus() => Icon("plus", "button_plus", 44).Pin(Edge.Right, -22);
}
