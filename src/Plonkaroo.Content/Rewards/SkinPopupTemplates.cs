/*
 * Builds the popup that sells a skin and the one that presents it. Both show the skin through the
 * same portrait helper, which differs between them only in name and scale, while the popups supply
 * the button handlers.
 */
namespace Plonkaroo.Content;

/// <summary>The purchase of a skin, and the announcement that follows it.</summary>
internal static class SkinPopupTemplates
{
    /// <summary>
    /// Glow, frame, sparkles and confetti all centre on this height, so the card moves as one.
    /// </summary>
    private const float CardY = 90;

    public static Template Purchase() => Popup<PopupSkinValid>("popup_skin_valid", popup => [
        Layer("content",
            Frame("frame", (580, 690), [
                Well("skin", (488, 390), (0, 76), [Glow(480).Pulsing(), Portrait("image", 1.8f), .. Celebration.Sparkles(190)]),
                .. Ribbon(null),
                Label("text", Style.Body.Sized(32), "ui.skin.buy", (480, 110), (0, -192)),
                GemButton("gem", popup.onBuy, (320, 120)).Pin(Edge.Bottom, y: 8),
                CloseButton(popup.onBack, "back")]))]);

    /// <summary>
    /// The buttons are 310 wide and centred at -165 and 165, which leaves 20 between them. The
    /// confetti comes last, so it falls in front of the card.
    /// </summary>
    public static Template NewSkin() => Popup<PopupNewSkin>("popup_new_skin", popup => [
        Celebration.Sky(),
        Rays(),
        Celebration.Banner("title.new.skin", 430),
        Glow(900, (0, CardY)).Pulsing(),
        Picture("frame", "frameout_unlocked_1", (460, 490), (0, CardY), [
            Picture("frame2", "framein_unlocked_1").Stretch(20, 20, 20, 34),
            Portrait("skin", 2.1f)]).Appearing(0.1f),
        .. Celebration.Sparkles(280, (0, CardY)),
        Label("name", Style.Amount.Tinted(Palette.Sun), size: (600, 90), at: (0, -226)).Appearing(0.35f),
        Button("back", Tone.Yellow, "button.later", popup.onBack, (310, 120), (-165, -400)),
        Button("favorite", Tone.Green, "button.wear", popup.onFavorite, (310, 120), (165, -400)).Pulsing(),
        Celebration.Confetti("confetti", (0, CardY))]);

    /// <summary>
    /// Starts from the "skin_none" picture, with a SkinImage attached to carry the actual skin.
    /// </summary>
    private static RectNode Portrait(string name, float scale) =>
        Picture(name, "skin_none", at: (0, 6)).Scaled(scale).With(new SkinImage()).Bobbing();
}
