namespace Plonkaroo;

/// <summary>The player's store, which sells the real-money offers. It answers on the main thread.</summary>
public interface IStore
{
    /// <summary>Answers with the offers that the store sells, each in the store's own price and currency.</summary>
    void list(IReadOnlyList<StoreItem> a_offers, Action<IReadOnlyList<StoreItem>> a_done);

    /// <summary>Answers once: true when the purchase was completed, false when the player cancelled it.</summary>
    void buy(StoreItem a_offer, Action<bool> a_done);
}
