/*
 * Stands in for the shop service and keeps what the game asks for and confirms. Connect stores the
 * listener and FetchProducts only the wanted list; the test then calls DeliverProducts, and after
 * that ReportPaid, to send answers back through that listener.
 */
using Brevantor.Game.Services.Store;

namespace Brevantor.Game.Tests.Services.Store;

/// <summary>A purchasing service that answers only when the test does it.</summary>
internal sealed class FakeStore : IStoreController
{
    private IReadOnlyList<(string Id, ProductType Type)> wanted = [];

    public IStoreController.IListener Listener { get; private set; } = null!;
    public IReadOnlyList<Product> Products { get; private set; } = [];
    public bool IsReachable { get; set; } = true;
    public List<string> Asked { get; } = [];
    public List<Order> Confirmed { get; } = [];

    /// <summary>
    /// The listener is kept even when the connection fails, and the failure comes as a faulted
    /// task, not as a throw.
    /// </summary>
    public Task Connect(IStoreController.IListener listener)
    {
        Listener = listener;
        return IsReachable ? Task.CompletedTask : Task.FromException(new IOException("no route"));
    }

    public void FetchProducts(IReadOnlyList<(string Id, ProductType Type)> definitions) => wanted = definitions;

    public void DeliverProducts()
    {
        Products = [.. wanted.Select(product => new Product(product.Id, product.Type, 2, "2 €", "USD"))];
        Listener.OnProductsFetched();
    }

    /// <summary>
    /// Single throws unless DeliverProducts has already made a product with this id.
    /// </summary>
    public void ReportPaid(string productId, string transactionId) =>
        Listener.OnPurchasePending(new Order(Products.Single(product => product.Id == productId), transactionId));

    public void Purchase(Product product) => Asked.Add(product.Id);

    public void Confirm(Order order) => Confirmed.Add(order);

    public void FetchPurchases()
    {
    }

    public void RestoreTransactions(Action<bool> onResult) => onResult(false);
}
