/*
 * Lays out the friends page as three layers on one UiFriends: an invitation to connect, the help
 * list and the ranking. Help and Ranking pass their heads and foot button to ListScreen, which
 * adds the scroll area, an empty "list" group and the notices. The rows themselves come from
 * FriendRows, and every click goes back to the page. Both list screens are built hidden.
 */
namespace Plonkaroo.Content;

/// <summary>The three screens of the friends page.</summary>
internal static class FriendsTemplate
{
    private const float Width = FriendRows.Width;
    /// <summary>
    /// Height of the foot's button above the bottom edge, the same on both list screens.
    /// </summary>
    private const float FootY = 256;

    /// <summary>
    /// Only Connect is built visible, so it is what the page shows until another screen is switched
    /// on.
    /// </summary>
    public static Template Create() => Page<UiFriends>("ui_friends", page => [Connect(page), Help(page), Ranking(page)]);

    /// <summary>
    /// The perks step down by 104 and are 102 high, so they nearly touch; a fourth would run into
    /// the button.
    /// </summary>
    private static RectNode Connect(UiFriends page) => Layer("connect",
        Frame("frame", (620, 800), (0, 40), [
            Well("well", (528, 300), (0, 186), [
                Glow(420, (0, 0)).Tinted(Color.White.WithAlpha(0.7f)),
                Icon("left", SkinImage.spriteName(1), (150, 164), (-176, -44)).Swaying(),
                Icon("right", SkinImage.spriteName(2), (150, 164), (176, -44)).Bobbing(),
                Rigs.Cheer.Embed("hero", (0, 0), 0.92f),
                Icon("heart", "icon_heart", 52, (-150, 88)).Turned(14).Twinkling(),
                Icon("energy", "icon_energy", 60, (166, 90)).Turned(-12).Twinkling(0.5f)]),
            .. Ribbon("ui.friends.connect.title", 500),
            Perk("energy", "icon_energy", -30),
            Perk("gems", "icon_gem", -134),
            Perk("ranking", "icon_trophy", -238),
            Button("connect", Tone.Green, "ui.friends.connect", page.onConnect, (380, 120)).Pin(Edge.Bottom, y: 14).Pulsing()]));

    /// <summary>
    /// The text key ends in the name, so "gems" reads "ui.friends.perk.gems".
    /// </summary>
    private static RectNode Perk(string name, string icon, float y) => Picture(name, "card_light", (528, 102), (0, y), [
        Icon("icon", icon, 62).Pin(Edge.Left, 52, 6),
        Label("text", Style.Body.Left.Sized(28), $"ui.friends.perk.{name}").Stretch(98, 8, 16, 20)]);

    /// <summary>
    /// The head is placed by hand from the top: the banner takes 250, "mine" starts at -262 and is
    /// 44 high, and the player's row follows at -310. The list starts at
    /// Global.UI_FRIENDS_HELP_TOPY, which is set apart from these numbers, so a taller head needs
    /// that constant changed too. The timer hangs inside the ask button and moves with it.
    /// </summary>
    private static RectNode Help(UiFriends page) => ListScreen(
        "help", page, Global.UI_FRIENDS_HELP_TOPY,
        [
            Banner(page),
            Heading("mine", -262),
            FriendRows.MyRequest().At(0, -310),
            Heading("theirs", -476),
        ],
        Button("btn_ask", Tone.Green, "ui.friends.ask", page.onAsk, (480, 100), icon: "icon_energy").Holding(
            Label("timer", Style.Caption, size: (420, 32), at: (0, -42)).With(new Timer { label = "ui.friends.ask.again" })));

    /// <summary>
    /// The two cards fill the width of 660: the invitation is 452 wide around -104 and reaches from
    /// -330 to 122, and the total is 198 wide around 231 and reaches from 132 to 330, which leaves
    /// 10 between. The invite button is a sibling of its card, so moving the card means moving the
    /// button as well.
    /// </summary>
    private static RectNode Banner(UiFriends page) => Group("banner", (Width, 250), [
        Picture("invite", "card_berry", (452, 250), (-104, 0), [
            Icon("picture", "icon_gift", 104, (-154, 54)).Swaying(),
            Label("text", Style.Counter.Sized(30), "ui.friends.invite.pitch", (290, 42), (56, 80)),
            FriendRows.Gain(Global.INVITE_GEM_GAIN, 44, (56, 30))]),
        Button("btn_invite", Tone.Yellow, "ui.friends.invite", page.onInvite, (300, 88), (-104, -52), "icon_share"),
        BlankButton("total", Tone.Blue, page.onAll, (198, 250), (231, 0), [
            Icon("trophy", "icon_trophy", 100, (0, 56)),
            Label("label", Style.Action.Sized(30), "ui.friends.ranking", (168, 42), (0, -14)),
            Picture("pill", "pill", (136, 46), (0, -62)),
            Icon("friends", "icon_friends", 56, (-44, -60)),
            Label("txt", Style.Counter, size: (70, 40), at: (22, -62))])]).Dock(Edge.Top);

    /// <summary>
    /// The banner group has no height and serves only as an anchor for the ribbon. The player's own
    /// card stays at the head of the ranking, inside the scroll area, and so scrolls away with the
    /// list.
    /// </summary>
    private static RectNode Ranking(UiFriends page) => ListScreen(
        "all", page, Global.UI_FRIENDS_ALL_TOPY,
        [
            Group("banner", (Width, 0), Ribbon("ui.friends.ranking")).Dock(Edge.Top, y: -54),
            FriendRows.MyCard().At(0, -122),
        ],
        Button("btn_back", Tone.Blue, "button.back", page.onBack, (320, 100), icon: "icon_arrow_left"));

    /// <summary>A list under its head, with the notices that stand in for it, and one button above the tab bar.</summary>
    private static RectNode ListScreen(string name, UiFriends page, float listTop, Node[] head, RectNode button) => Layer(name,
        Shelf(Width, Global.UI_FRIENDS_TOPY - 16),
        Scroll("scroll", Group("content", children: [
            .. head,
            Group("list", (Width, 0)).Dock(Edge.Top, y: -listTop),
            Group("notices", (Width, 280), Notices(page)).Dock(Edge.Top, y: -listTop)])),
        Group("foot", default, [
            Picture("band", "tab", (Width + 44, UiFriends.FOOT_HEIGHT + 8)).Dock(Edge.Bottom),
            button.At(0, FootY)]).Pin(Edge.Bottom)).Hidden();

    /// <summary>
    /// The name also ends the text key: "mine" reads "ui.friends.mine".
    /// </summary>
    private static RectNode Heading(string name, float y) =>
        Label(name, Style.Counter.Left, $"ui.friends.{name}", (Width - 24, 44)).Dock(Edge.Top, y: y);

    /// <summary>
    /// All four fill the same group, which starts at the top of the list, and all start hidden; two
    /// shown at once would cover each other. Only "offline" offers a button, so its text keeps 120
    /// free at the bottom instead of 40.
    /// </summary>
    private static Node[] Notices(UiFriends page) =>
    [
        Layer("waiting", Picture("spinner", "spinner").Spinning(0.9f)).Hidden(),
        Notice("alone", Rigs.Cheer.Embed("hero", scale: 0.76f)),
        Notice("fed", Rigs.Wins[1].Embed("hero", scale: 0.6f)),
        Notice("offline", Rigs.Pause.Embed("hero", scale: 0.6f), textBottom: 120).Holding(
            Button("retry", Tone.Green, "ui.friends.retry", page.onRetry, (260, 84), (124, -64))),
    ];

    /// <summary>
    /// The text starts 278 from the left to clear the hero. The hero node is moved here, so each
    /// notice needs one of its own.
    /// </summary>
    private static RectNode Notice(string name, RectNode hero, float textBottom = 40) => Picture(name, "card_plum").Stretch().Holding(
        hero.At(-186, 6),
        Label("text", Style.Light.Sized(29), $"ui.friends.{name}").Stretch(278, 24, 30, textBottom)).Hidden();
}
