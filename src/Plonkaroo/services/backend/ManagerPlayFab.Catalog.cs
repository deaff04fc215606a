namespace Plonkaroo;

public sealed partial class ManagerPlayFab
{
    /// <param name="a_error">Null when the offer was completed and is to be granted.</param>
    public delegate void purchaseEventFunction(string a_product, string? a_error);

    public event Global.voidEventFunction? storeEvent;
    public event purchaseEventFunction? purchaseEvent;

    /// <summary>The catalogue by id. It is read after each device login, and stays empty when that fails.</summary>
    public Dictionary<string, StoreItem> store { get; } = [];

    /// <summary>Buys an item with a virtual currency. Those sold for real money go through <see cref="ManagerStore"/>.</summary>
    public void purchase(string a_product)
    {
        if (!store.TryGetValue(a_product, out var item))
            return;

        if (item.rc)
        {
            Log.error($"{a_product} is sold for real money, which the backend does not take.");
            return;
        }

        var failed = _failure(error => endPurchase(a_product, error.report));
        backend.purchase(item.id, item.price_int, item.currency, () => endPurchase(a_product, null), failed);
    }

    internal void endPurchase(string a_product, string? a_error) => purchaseEvent?.Invoke(a_product, a_error);

    private void _getCatalog() =>
        backend.getCatalog(_answer<IReadOnlyList<CatalogItem>>(_onGetCatalogSuccess), _failure(_ => _updateOffline(true)));

    private void _onGetCatalogSuccess(IReadOnlyList<CatalogItem> a_items)
    {
        store.Clear();
        foreach (var item in a_items)
            store[item.id] = StoreItem.fromCatalog(item);

        storeEvent?.Invoke();
        ManagerStore.instance.refresh(store.Values);
    }
}
