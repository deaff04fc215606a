/*
 * Lays out two popups, the notice of a new world and the welcome offer. Each template passes a
 * function that receives the popup component and returns its nodes, which is how buttons get their
 * handlers. Nodes that are built without text or hidden are told apart by name.
 */
namespace Plonkaroo.Content;

/// <summary>The notice of a new world or hard mode, and the welcome offer.</summary>
internal static class AnnouncementTemplates
{
    /// <summary>
    /// Shared by the picture, its rim, the hero and the confetti, so that they move as one.
    /// </summary>
    private const float PictureY = 150;
    private const float GoodsY = 76;

    /// <summary>
    /// The rim is 6 larger than the picture each way, so it stands out by 3 on every side. The
    /// skull starts hidden, and the ribbon, titles and message are built without text.
    /// </summary>
    public static Template NewWorld() => Popup<PopupNewWorld>("popup_new_world", popup => [
        Rays(),
        Frame("frame", (604, 780), [
            Picture("image", "world1", MenuPieces.PictureSize, (0, PictureY)),
            MenuPieces.Soon(PictureY),
            RigHolder("hero", (0, PictureY)),
            Picture("rim", "picture_frame", (MenuPieces.PictureSize.X + 6, MenuPieces.PictureSize.Y + 6), (0, PictureY)),
            .. Ribbon(null, 520),
            Icon("skull", "icon_hard", 124, (218, -6)).Swaying().Hidden(),
            Label("title2", Style.Strong.Tinted(Palette.Berry), size: (300, 40), at: (0, -60)),
            Label("title1", Style.Heading.Sized(50), size: (510, 64), at: (0, -114)),
            Label("message", Style.Body.Sized(28), size: (500, 130), at: (0, -224)),
            Button("ok", Tone.Green, "button.gain", popup.onOk, (340, 112)).Pin(Edge.Bottom, y: 4).Pulsing()]),
        Celebration.Confetti("confetti", (0, PictureY))]);

    /// <summary>
    /// The skin's picture and name both come from WELCOME_PACKAGE_SKIN_ID, and the price group is
    /// named by WELCOME_PACKAGE_ID, so a change of offer starts with those constants. The amount
    /// and the name are siblings of the cards, placed over them at the same x of -142 and 142.
    /// </summary>
    public static Template Welcome() => Popup<PopupWelcome>("popup_welcome", popup => [
        Rays(),
        Frame("frame", (640, 800), [
            Label("text", Style.Body, "ui.welcome.text", (540, 50), (0, 312)),
            Goods("gems", -142, "card_violet", "ui.welcome.gems", Icon("picture", "gem_pack_4", (226, 190))),
            Goods("skin", 142, "card_gold", "ui.welcome.skin",
                Icon("picture", SkinImage.spriteName(Global.WELCOME_PACKAGE_SKIN_ID), (210, 230)).With(new Exclusive())),
            Label("txt_nb", Style.Amount, size: (230, 84), at: (-142, GoodsY - 76)),
            Label("name", Style.Title.Sized(40), SkinImage.nameKey(Global.WELCOME_PACKAGE_SKIN_ID), (230, 56), (142, GoodsY - 82)),
            Icon("plus", "button_plus", 72, (0, GoodsY + 30)),
            Row("timer", (520, 50), 10, (0, -166), [
                Label("txt", Style.Strong.Tinted(Palette.Berry)).With(new Timer { label = "ui.welcome.timer", hms = true }),
                Icon("icon", "icon_clock", 44)]),
            Part<ViewShopItem>(item => Group(Global.WELCOME_PACKAGE_ID, (380, 220), (0, -332), [
                ShopView.OldPrice((0, 74)),
                ShopView.Price((380, 112), (0, -46)).Pulsing()]).Pressable(item.onBuy)),
            .. Ribbon("ui.shop.welcome", 500),
            CloseButton(popup.onClose)])]);

    /// <summary>
    /// Cards are 268 wide and stand at -142 and 142, which leaves a gap of 16 between them. The
    /// picture is placed here, so callers give it only a size.
    /// </summary>
    private static RectNode Goods(string name, float x, string card, string caption, RectNode picture) =>
        Picture(name, card, (268, 392), (x, GoodsY), [
            Glow(320, (0, 64)).Tinted(Color.White).Pulsing(),
            picture.At(0, 66).Bobbing(),
            .. Celebration.Sparkles(100, (0, 80)),
            Label("caption", Style.Caption.Sized(25), caption, (236, 36), (0, -136))]);
}
