/*
 * Describes the page that lists the worlds and, separately, the card for one world. Create leaves
 * the list with only its title, while Card is handed to DataMain by MenuTemplates.
 */
namespace Plonkaroo.Content;

internal static class WorldsTemplate
{
    /// <summary>
    /// The picture, the locked veil and the "soon" cover all use this height, which keeps them
    /// exactly on top of one another.
    /// </summary>
    private const float PictureY = 48;

    public static Template Create() => Page<UiWorlds>("worlds", worlds => [
        Scroll("content", Group("list", children: [
            Label("title", Style.Title.Sized(50), "title.worlds", (640, 70)).Pin(Edge.Top, 0, -146)])),
        MenuPieces.Shade(),
        BackButton(worlds.onBack)]);

    public static Template Card() => Piece<UiWorld>("world", card => Frame("world", (592, 510), [
        .. MenuPieces.WorldPicture(PictureY),
        MenuPieces.Veil("locked", 0.66f, PictureY).Holding(Icon("lock", "icon_lock", 130).Swaying()),
        MenuPieces.Soon(PictureY),
        .. Ribbon(null, label: "title2"),
        Label("title1", Style.Heading.Sized(40), size: (520, 50), at: (0, -152)),
        Label("progress", Style.Strong.Sized(25).Tinted(Palette.FadedBrown), size: (520, 34), at: (0, -192)),
        MenuPieces.Totals("unlocked", (186, 56), (0, -246))])
        .Dock(Edge.Top).Pressable(card.onClick)
        .Tune<StandardButton>(button => button.disabledType = StandardButton.enum_disabled_type.standard));
}
