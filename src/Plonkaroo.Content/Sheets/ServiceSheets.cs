/*
 * Builds the sheet that a service asks for and hangs it on the game's canvas, so Core.instance and
 * its ui_canvas must exist before a call. Answers come back later through the closed callback;
 * showCopied has none.
 */
namespace Plonkaroo.Content;

/// <summary>Lays the services' sheets over whatever the canvas shows.</summary>
public sealed class ServiceSheets : IServiceSheets
{
    public void showPurchase(StoreItem offer, Action<bool> closed) => Show(PurchaseSheet.Build(offer, closed));

    public void showAdvert(Action<bool> closed) => Show(AdvertSheet.Build(closed));

    public void askName(Action<string?> closed) => Show(NameSheet.Build(closed));

    public void showCopied(string title) => Show(CopiedSheet.Build(title));

    private static void Show(Node sheet) => sheet.SetParent(Core.instance.ui_canvas!);
}
