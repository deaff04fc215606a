/*
 * Builds the gem shop as a part that carries its own ViewShop, so that it can be put into any
 * page. Create stacks the welcome offer and the stall in a scroll area, with a hidden "closed"
 * panel over them. Each offer is a ViewShopItem whose whole card is the button. Amounts and prices
 * are left empty in the layout. Price and OldPrice are public pieces for other templates.
 */
namespace Plonkaroo.Content;

/// <summary>The gem catalogue, which the shop page and the gems popup share: a market stall under the welcome offer.</summary>
internal static class ShopView
{
    private const float Width = 672;
    /// <summary>
    /// Pack centres the middle column by subtracting 1 from the column number, which holds only for
    /// three columns.
    /// </summary>
    private const int Columns = 3;
    private const int AwningStripes = 6;

    /// <summary>
    /// Pack also spaces the cards by this size. Three of 204 with two gaps of 12 make 636, inside
    /// the width of 672.
    /// </summary>
    private static readonly Xy PackSize = (204, 312);
    /// <summary>
    /// The value goes into the card's name and the position picks its picture: 5 is third, so it is
    /// named "plonkaroo.gem.t5" and shows "gem_pack_3". Adding a tier therefore needs another
    /// picture, and reordering them swaps the pictures.
    /// </summary>
    private static readonly int[] Tiers = [1, 2, 5, 10, 20, 50];

    /// <summary>
    /// The bottom inset is negative, so a positive margin carries the scroll area beyond the
    /// layer's lower edge.
    /// </summary>
    public static RectNode Create() => Part<ViewShop>(view => Layer("shop",
        Scroll("scroll", Group("list", children: [
            Label("label", Style.Title.Sized(54), "ui.shop.need.gems", (640, 80)).Dock(Edge.Top, y: -28),
            Welcome(),
            Stall()])).Stretch(bottom: -Global.UI_SHOP_BOTTOM_MARGIN),
        Closed(view)));

    /// <summary>The green foot of a card that is pressed as a whole.</summary>
    public static RectNode Price(Xy size, Xy at = default) => Picture("price", "button_small_green", size, at, [
        Label("txt_price", Style.Action.Sized(size.Y * 0.44f)).Stretch(14, 4, 14, 16)]);

    /// <summary>What the gems of the welcome pack cost alone, struck through.</summary>
    public static RectNode OldPrice(Xy at) => Label("txt_old", Style.Strong.Sized(32), size: (120, 42), at: at).Holding(
        Picture("stroke", "pixel", (112, 4)).Tinted(Palette.Berry).Turned(10));

    /// <summary>
    /// The card is named by Global.WELCOME_PACKAGE_ID, as the gem cards are named by their tier.
    /// The skin shown comes from Global.WELCOME_PACKAGE_SKIN_ID, so the picture follows that
    /// constant, while the gem amount, old price and price are labels without text. The "goods" row
    /// spaces its own parts, so a longer amount pushes the plus text along.
    /// </summary>
    private static RectNode Welcome() => Part<ViewShopItem>(item =>
        Picture(Global.WELCOME_PACKAGE_ID, "card_gold", (Width, Global.UI_SHOP_WELCOME_HEIGHT - 16), children: [
            Glow(380, (-186, 0)).Tinted(Color.White).Pulsing(),
            Icon("gems", "gem_pack_3", (176, 148), (-238, -34)),
            Icon("skin", SkinImage.spriteName(Global.WELCOME_PACKAGE_SKIN_ID), (190, 208), (-136, -6))
                .With(new Exclusive()).Bobbing(),
            .. Celebration.Sparkles(120, (-182, -4)),
            .. Ribbon("ui.shop.welcome", 470),
            Row("goods", (360, 76), 8, (140, 54), [
                Icon("gem", "icon_gem", 64),
                Label("txt_nb", Style.Amount.Sized(54)),
                Label("plus", Style.Amount.Sized(34), "ui.shop.welcome.skin")]),
            Group("timer", (200, 36), (134, -8), [
                Label("txt", Style.Strong.Left.Sized(26)).Stretch(left: 62).With(new Timer { hms = true }),
                Icon("icon", "icon_clock", 36).Pin(Edge.Left, 38)]),
            OldPrice((32, -70)),
            Price((208, 88), (202, -76))]).Dock(Edge.Top).Pressable(item.onClick));

    /// <summary>
    /// The order is the depth: shelf at the back, then the awning, the sign over it, and the packs
    /// last. The stripes sit side by side without a gap.
    /// </summary>
    private static RectNode Stall() => Group("gems", (Width, Global.UI_SHOP_GEMS_HEIGHT), [
        Picture("shelf", "well_dark").Stretch(top: 30),
        Row("awning", (Width, 104), 0, children: [
            .. Enumerable.Range(0, AwningStripes).Select(_ => Picture("stripes", "awning"))]).Dock(Edge.Top),
        Picture("sign", "card_plum", (290, 92), children: [
            Label("title", Style.Title.Sized(40), "ui.shop.gems").Stretch(22, 4, 22, 18)]).Dock(Edge.Top),
        .. Tiers.Select(Pack)]).Dock(Edge.Top);

    private static RectNode Pack(int tier, int index)
    {
        // Position decides this, not value, so the last entry of Tiers gets the gold card and the
        // badge.
        bool best = index == Tiers.Length - 1;
        // Fills the rows from left to right. Index 4, the tier of 20, gives row 1 and column 1,
        // and so x = 0 and y = -278 - 328 = -606. Index 0 gives x = -216 and y = -278. A seventh
        // tier would open a third row at -934.
        var (row, column) = Math.DivRem(index, Columns);
        return Part<ViewShopItem>(item => Picture($"plonkaroo.gem.t{tier}", best ? "card_gold" : "card", PackSize, children: [
            Glow(220, (0, 66)).Tinted(best ? Color.White : Color.Hex(0xdcb0ff)),
            Icon("picture", $"gem_pack_{index + 1}", (176, 148), (0, 70)),
            Sparkle((58, 108), 36, index * 0.23f),
            Label("txt_nb", Style.Amount.Sized(46), size: (180, 58), at: (0, -22)),
            Price((176, 76), (0, -92)),
            .. best ? [BestValue()] : (Node[])[]])
            .Pin(Edge.Top, (column - 1) * (PackSize.X + 12), -278 - row * (PackSize.Y + 16)).Pressable(item.onClick));
    }

    private static RectNode BestValue() => Picture("best", "badge", (168, 44), children: [
        Label("label", Style.Caption.Sized(21), "ui.shop.best").Stretch(12, 0, 12, 4)]).Pin(Edge.Top, y: -4).Pulsing();

    /// <summary>
    /// Lies over the scroll area and starts hidden; its button calls the view's onReload.
    /// </summary>
    private static RectNode Closed(ViewShop view) => Frame("closed", (600, 600), [
        .. Ribbon("ui.shop.closed"),
        Well("bed", (500, 300), (0, 82)),
        Rigs.Pause.Embed("sleeper", (0, 80), 0.92f),
        Label("text", Style.Body, "ui.shop.closed.text", (500, 120), (0, -148)),
        Button("reload", Tone.Green, "popup.internet.shop.reload", view.onReload, (340, 108), icon: "icon_retry")
            .Pin(Edge.Bottom, y: 8)]).Hidden();
}
