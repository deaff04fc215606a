/*
 * Answers price lists through the main-thread queue and leaves the outcome of a purchase to the
 * sheet.
 */
namespace Plonkaroo.Local;

/// <summary>A store that shows prices and charges nothing.</summary>
internal sealed class TestStore(IServiceSheets sheets) : IStore
{
    private const string Currency = "EUR";

    /// <summary>
    /// The integer price counts hundredths, so 499 is listed as 4.99.
    /// </summary>
    public void list(IReadOnlyList<StoreItem> offers, Action<IReadOnlyList<StoreItem>> done) => Worker.Answer(
        () => done([.. offers.Select(offer => offer with { price_float = offer.price_int / 100f, currency = Currency })]));

    public void buy(StoreItem offer, Action<bool> done) => sheets.showPurchase(offer, done);
}
