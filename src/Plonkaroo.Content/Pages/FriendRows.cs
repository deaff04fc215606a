/*
 * Draws the rows for energy requests and for the star ranking. RequestRow and RankRow hold the two
 * layouts; the public methods wrap them with a component, a card colour and a name key. The
 * friends' rows are templates that PageTemplates stores in DataMain, while the player's own are
 * single nodes that FriendsTemplate places above its lists.
 */
namespace Plonkaroo.Content;

/// <summary>The rows of the friends page. The player's own are the same in another colour.</summary>
internal static class FriendRows
{
    /// <summary>
    /// FriendsTemplate takes its own width from here, so rows, lists and banners stay equally wide.
    /// </summary>
    public const float Width = 660;

    private const string Friend = "label.a.friend";
    /// <summary>
    /// Besides being the text shown for the name, this key tells NameStyle that the row is the
    /// player's own.
    /// </summary>
    private const string Me = "ui.friends.me";

    public static Template Request() => Piece<UiFriendHelp>("friend_help", row => RequestRow("friend", "card", Friend,
        BlankButton("btn_help", Tone.Green, row.onHelp, (170, 112), (228, 4), [
            Label("label", Style.Action.Sized(33), "ui.friends.give", (140, 42), (0, 25)),
            Gain(Global.HELP_GEM_GAIN, 25, (0, -12))])));

    /// <summary>
    /// The player's own request ends in a picture where a friend's has the help button, so its row
    /// has nothing to press.
    /// </summary>
    public static RectNode MyRequest() => Part<UiFriendHelp>(_ => RequestRow("me", "card_blue", Me,
        Icon("picture", "energy_pack", (140, 118), (228, 8))));

    public static Template Card() => Piece<UiFriendCard>("friend_card", _ => RankRow("friend", "card", Friend));

    public static RectNode MyCard() => Part<UiFriendCard>(_ => RankRow("me", "card_gold", Me));

    /// <summary>"+15" and a gem.</summary>
    public static RectNode Gain(int gems, float size, Xy at) => Row("gain", (size * 5, size * 1.4f), 4, at, [
        Label("txt", Style.Counter.Sized(size)).Reads($"+{gems}"),
        Icon("icon", "icon_gem", size * 1.3f)]);

    /// <summary>
    /// The row is 6 lower than its Global height, so rows set that height apart keep a gap of 6.
    /// The bar's fill is switched off, which makes progress start empty.
    /// </summary>
    private static RectNode RequestRow(string name, string card, string nameless, RectNode end) =>
        Picture(name, card, (Width, Global.UI_FRIENDS_HELP_HEIGHT - 6), children: [
            Avatar(-254),
            Label("name", NameStyle(nameless), nameless, (318, 44), (-26, 36)),
            Bar("progress", (290, 42), (-14, -16), Tone.Yellow).Tune<RectNode>(bar => bar["fill"].Active = false),
            Icon("energy", "icon_energy", 56, (-166, -16)),
            end]).Dock(Edge.Top);

    /// <summary>
    /// The spinning crown shares its place with the rank number and starts hidden.
    /// </summary>
    private static RectNode RankRow(string name, string card, string nameless) =>
        Picture(name, card, (Width, Global.UI_FRIENDS_ALL_HEIGHT - 8), children: [
            Icon("crown", "badge_burst", 96, (-272, 6)).Spinning(14).Hidden(),
            Label("rank", Style.Amount.Sized(48), size: (78, 64), at: (-272, 8)),
            Avatar(-168),
            Label("name", NameStyle(nameless), nameless, (400, 46), (104, 40)),
            Pill("level", "icon_flag", (128, 46), (-32, -18)),
            Pill("silver", "icon_star", (128, 46), (106, -18)),
            Pill("gold", "icon_star_gold", (128, 46), (244, -18))]).Dock(Edge.Top);

    /// <summary>
    /// Compares the text key and not the row's name, so a new key for the player's rows would fall
    /// back to the friends' style.
    /// </summary>
    private static Style NameStyle(string nameless) => (nameless == Me ? Style.Counter : Style.Strong).Left.Sized(32);

    /// <summary>
    /// Skin 0 is drawn until the SkinImage on the same node is given another.
    /// </summary>
    private static RectNode Avatar(float x) => Picture("icon", "circle", 108, (x, 6), [
        Picture("skin", SkinImage.spriteName(0), at: (0, 6)).Scaled(0.66f).With(new SkinImage())])
        .Tinted(Palette.Ink.WithAlpha(0.14f));
}
