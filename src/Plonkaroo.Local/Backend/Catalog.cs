/*
 * Holds the fixed list of items sold for real money, built once and handed unchanged to each
 * catalogue request.
 */
namespace Plonkaroo.Local;

internal static class Catalog
{
    public static IReadOnlyList<CatalogItem> Items { get; } =
    [
        Offer("plonkaroo.gem.t1", "gem.20", cents: 99),
        Offer("plonkaroo.gem.t2", "gem.50", cents: 199),
        Offer("plonkaroo.gem.t5", "gem.140", cents: 499),
        Offer(Global.WELCOME_PACKAGE_REFERENCE_ID, "gem.300", cents: 999),
        Offer("plonkaroo.gem.t20", "gem.650", cents: 1999),
        Offer("plonkaroo.gem.t50", "gem.1800", cents: 4999),
        Offer(Global.WELCOME_PACKAGE_ID, "welcome.300", cents: 499),
    ];

    /// <summary>
    /// The price is in whole cents, so 499 means 4.99, and real money is the one currency it is
    /// given in.
    /// </summary>
    private static CatalogItem Offer(string id, string itemClass, uint cents) =>
        new(id, itemClass, virtualPrices: new Dictionary<string, uint> { [StoreItem.REAL_MONEY] = cents });
}
