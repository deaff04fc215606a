/*
 * Pictures the sheets that stand in front of the game for purchases, adverts, names and sharing.
 * Each is opened through its manager or service, then closed before the next opens.
 */
namespace Plonkaroo.Playtest;

internal static class SheetStops
{
    [TourStop]
    private static void Sheets(Driver game)
    {
        game.StartFrom();
        foreach (var (id, name) in new[] { (Global.WELCOME_PACKAGE_REFERENCE_ID, "gems"), (Global.WELCOME_PACKAGE_ID, "welcome") })
        {
            ManagerStore.instance.buy(id);
            game.Picture($"sheet_purchase_{name}");
            game.Press("PurchaseSheet/cancel");
            game.WaitUntilGone("PurchaseSheet");
        }

        // Nothing is pressed here: the stop waits for the advert's sheet to go by itself.
        ManagerAds.instance.showRewarded();
        game.Picture("sheet_advert", settle: 3);
        game.WaitUntilGone("AdvertSheet");

        ManagerFB.instance.login();
        game.Picture("sheet_name_empty");
        game.Type("Maëlle");
        game.Picture("sheet_name");
        game.Press("NameSheet/join");
        game.WaitUntilGone("NameSheet");

        Services.current.share.share("Invite a friend", "");
        game.Picture("sheet_copied");
    }
}
