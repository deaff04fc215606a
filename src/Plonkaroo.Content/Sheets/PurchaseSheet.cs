/*
 * Shows one store offer with its goods, its price and a note, and answers true on confirm or false
 * on cancel. The two texts with values in them are put together first and handed over as they are,
 * while the fixed ones are given by key.
 */
using static Plonkaroo.Content.Kit;

namespace Plonkaroo.Content;

/// <summary>Shows what an offer holds, and says plainly that nothing is charged.</summary>
public sealed class PurchaseSheet(Action<bool> closed) : Sheet(closed)
{
    public static RectNode Build(StoreItem offer, Action<bool> closed)
    {
        var sheet = new PurchaseSheet(closed);
        // The offer's type picks the sentence, and its number fills the gap, so each type on sale
        // needs a "sheet.purchase." string of its own.
        string goods = Strings.strArgs(Strings.getString($"sheet.purchase.{offer.type}"), offer.number);
        string price = Strings.strArgs(
            Strings.getString("sheet.purchase.price"), ViewShopItem.priceText(offer.price_float, offer.currency));
        // PictureOf ranks a pack by counting the listed offers of its type whose number is no
        // higher. With 10, 50 and 100 on the list, 50 shows "gem_pack_2". A new pack on the list
        // therefore shifts the pictures of the larger ones and calls for one more image. The
        // welcome package has its own picture and is not ranked.
        return sheet.On(Dimmer("purchase_sheet").Holding(
            Frame("frame", (600, 660), [
                .. Ribbon("sheet.purchase.title"),
                Well("well", (480, 260), (0, 130), [
                    Glow(340),
                    Icon("goods", PictureOf(offer), (290, 230)).Bobbing(),
                    Sparkle((-170, 70)),
                    Sparkle((175, -50), 32, delay: 0.6f)]),
                Label("name", Style.Heading, size: (500, 56), at: (0, -44)).Reads(goods),
                Label("price", Style.Note, size: (500, 36), at: (0, -92)).Reads(price),
                Picture("free", "card_light", (490, 118), (0, -182), [
                    Icon("icon", "icon_info", 56).Pin(Edge.Left, 54, 8),
                    Label("text", Style.Body.Left.Sized(27), "sheet.purchase.free").Stretch(98, 10, 20, 26)]),
                Button("cancel", Tone.Yellow, "sheet.cancel", sheet.Cancel, (230, 104)).Pin(Edge.Bottom, -150, 8),
                Button("confirm", Tone.Green, "sheet.purchase.confirm", sheet.Accept, (284, 104)).Pin(Edge.Bottom, 122, 8)])));
    }

    /// <summary>The dearer a gem pack, the larger its heap.</summary>
    private static string PictureOf(StoreItem offer) => offer.id == Global.WELCOME_PACKAGE_ID
        ? "welcome_pack"
        : $"gem_pack_{ManagerStore.instance.listing.Values.Count(it => it.type == offer.type && it.number <= offer.number)}";
}
