namespace Plonkaroo;

/// <summary>An item as the backend's catalogue lists it. Prices are by currency code, in the currency's smallest unit.</summary>
/// <param name="itemClass">The product and, after a ".", how many of it the item grants.</param>
public sealed record CatalogItem(
    string id,
    string? itemClass,
    IReadOnlyDictionary<string, uint>? realPrices = null,
    IReadOnlyDictionary<string, uint>? virtualPrices = null);
