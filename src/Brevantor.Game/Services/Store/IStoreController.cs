namespace Brevantor.Game.Services.Store;

/// <summary>The purchasing service. It answers on the main thread, and never within the call that asked.</summary>
public interface IStoreController
{
    /// <summary>Empty until they have been fetched.</summary>
    IReadOnlyList<Product> Products { get; }

    Task Connect(IListener listener);

    void FetchProducts(IReadOnlyList<(string Id, ProductType Type)> definitions);

    void Purchase(Product product);

    /// <summary>Until an order is confirmed, the service reports it as pending at every start.</summary>
    void Confirm(Order order);

    void FetchPurchases();

    void RestoreTransactions(Action<bool> onResult);

    /// <summary>Receives the service's answers.</summary>
    public interface IListener
    {
        void OnProductsFetched();

        void OnProductsFetchFailed(string reason);

        void OnPurchasePending(Order order);

        void OnPurchaseConfirmed(Order order);

        void OnPurchaseFailed(Order order);

        void OnPurchaseDeferred(Order order);

        void OnPurchasesFetched(IReadOnlyList<Order> confirmedOrders);

        void OnStoreDisconnected(string message);
    }
}
