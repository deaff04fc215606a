namespace Plonkaroo;

/// <summary>The client of the player's store: the local prices of the real-money offers, and their purchase.</summary>
public sealed class ManagerStore
{
    private static ManagerStore? m_instance;

    private bool m_buying;

    /// <summary>The <see cref="listing"/> has arrived.</summary>
    public event Global.voidEventFunction? readyEvent;

    public static ManagerStore instance => m_instance ??= new ManagerStore();

    /// <summary>The catalogue's real-money offers by id, in the store's price and currency.</summary>
    public IReadOnlyDictionary<string, StoreItem> listing { get; private set; } = new Dictionary<string, StoreItem>();

    /// <summary>
    /// A completed purchase ends in <see cref="ManagerPlayFab.purchaseEvent"/>; a cancelled one raises nothing.
    /// </summary>
    public void buy(string a_id)
    {
        // The listing outlives a reload whose catalogue failed, and only what the catalogue holds can be granted.
        if (m_buying || !listing.TryGetValue(a_id, out var offer) || !ManagerPlayFab.instance.store.ContainsKey(a_id))
            return;

        m_buying = true;
        Services.current.store.buy(offer, completed =>
        {
            m_buying = false;
            if (completed)
                ManagerPlayFab.instance.endPurchase(a_id, null);
        });
    }

    internal void refresh(IEnumerable<StoreItem> a_catalog) =>
        Services.current.store.list([.. a_catalog.Where(item => item.rc)], _onListed);

    private void _onListed(IReadOnlyList<StoreItem> a_offers)
    {
        listing = a_offers.ToDictionary(offer => offer.id);
        readyEvent?.Invoke();
    }
}
