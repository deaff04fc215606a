/*
 * Builds the popups that offer energy and gems. The energy popup sets two cards side by side, one
 * bought with gems and one earned with an ad, both made by the same helper, which takes the lower
 * part of the card as an argument. The gem popup wraps the shop view in a background and a footer.
 */
namespace Plonkaroo.Content;

/// <summary>The popups of a player who is short of energy or of gems.</summary>
internal static class RefillTemplates
{
    /// <summary>
    /// Half the distance between the card centres: 264 apart at a width of 252 leaves a gap of 12.
    /// The remaining count uses it too, to stay under the ad card.
    /// </summary>
    private const float OfferX = 132;

    private static readonly Xy FootSize = (212, 88);

    /// <summary>
    /// The recharge row and the "full" label lie on the same spot, so one must be hidden while the
    /// other shows.
    /// </summary>
    public static Template Energy() => Popup<PopupNeedEnergy>("popup_need_energy", popup => [
        Frame("frame", (620, 850), (0, -36), [
            Well("well", (528, 290), (0, 208), [
                Glow(380, (0, 26)).Pulsing(),
                Icon("picture", "energy_pack", (246, 207), (0, 34)).Bobbing(),
                .. Celebration.Sparkles(160, (0, 34))]),
            .. Ribbon("title.energy"),
            Row("recharge", (480, 50), 4, (0, 104), [
                Label("plus", Style.Strong).Reads("+"),
                Label("txt_gain", Style.Strong),
                Icon("icon", "icon_energy", 46),
                Label("in", Style.Strong, "ui.energy.in"),
                Group("gap", 4),
                Label("timer", Style.Strong.Tinted(Palette.Berry)).With(new Timer { zero = true })]),
            Label("full", Style.Strong, "ui.energy.full", (480, 50), (0, 104)),
            Offer("buy", popup.onBuy, -OfferX, GemButton("foot", null, FootSize)),
            Offer("ad", popup.onAd, OfferX, Picture("foot", "button_small_yellow", FootSize, children: [
                Icon("icon", "icon_video", 54, (-62, 6)),
                Label("label", Style.Action.Sized(34), "button.free", (118, 50), (30, 6))])),
            Label("remaining", Style.Body.Sized(24), size: (260, 34), at: (OfferX, -308)),
            Button("close", Tone.Blue, "button.close", popup.onClose, (300, 104)).Pin(Edge.Bottom, y: 8)])]);

    /// <summary>
    /// The footer and close button come after the shop so that they lie over it.
    /// </summary>
    public static Template Gems() => Popup<PopupNeedGems>("popup_need_gems", popup => [
        Scenery("bg_gem"),
        ShopView.Create(),
        Picture("footer", "card_plum", (0, 240)).Dock(Edge.Bottom, y: -96).Wide(-200).Solid(),
        Button("close", Tone.Blue, "button.close", popup.onClose, (300, 96)).Pin(Edge.Bottom)]);

    /// <summary>
    /// The whole card takes the press, which is why the gem foot is created with a null handler.
    /// The foot is pinned here, so callers need not place it.
    /// </summary>
    private static RectNode Offer(string name, Action onClick, float x, RectNode foot) =>
        Picture(name, "card_light", (252, 336), (x, -124), [
            Glow(220, (0, 76)),
            Icon("icon", "icon_energy", 120, (0, 92)),
            Label("txt_gain", Style.Amount.Sized(58), size: (200, 70), at: (0, 0)),
            foot.Pin(Edge.Bottom, y: 70)]).Pressable(onClick);
}
