namespace Plonkaroo;

/// <summary>An offer of the shop.</summary>
public sealed record StoreItem
{
    /// <summary>The currency of a real-money price that the player's store has not turned into its own yet.</summary>
    public const string REAL_MONEY = "RM";

    /// <summary>Product word, kind and tier joined by ".".</summary>
    public required string id { get; init; }

    /// <summary>The kind named in the id: "gem" or "welcome".</summary>
    public string type { get; init; } = "";

    public string product { get; init; } = "";

    /// <summary>The amount that the offer grants.</summary>
    public int number { get; init; } = 1;

    public int icon { get; init; }
    public uint price_int { get; init; }
    public float price_float { get; init; }
    public string currency { get; init; } = "";

    /// <summary>The offer is sold for real money.</summary>
    public bool rc { get; init; }

    public static StoreItem fromCatalog(CatalogItem a_item)
    {
        var classParts = (a_item.itemClass ?? "").Split('.');
        var real = a_item.realPrices is { Count: > 0 };
        var price = (real ? a_item.realPrices : a_item.virtualPrices)?.LastOrDefault() ?? default;
        return new StoreItem
        {
            id = a_item.id,
            type = a_item.id.Split('.').ElementAtOrDefault(1) ?? "",
            product = classParts[0],
            number = Numbers.parse(classParts.ElementAtOrDefault(1)) ?? 1,
            price_int = price.Value,
            price_float = price.Value,
            currency = price.Key ?? "",
            rc = real || price.Key == REAL_MONEY,
        };
    }
}
