using System.Text.Json;
using Brevantor.Game.Services.Store;

namespace Brevantor.Game.Services.Local;

/// <summary>A purchasing service that charges nothing. Its orders are in a file apart from the save.</summary>
/// <param name="dollarPrice">None for a product that is not sold.</param>
/// <param name="askPlayer">Shows the Buy or Cancel sheet, and calls back with the answer.</param>
public sealed class LocalStore(Func<string, decimal?> dollarPrice, Action<Product, Action<bool>> askPlayer)
    : IStoreController
{
    public const string FileName = "orders.json";

    private const string UnreadableName = "orders.unreadable.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly List<Sale> sales = Load();
    private IStoreController.IListener? listener;

    public IReadOnlyList<Product> Products { get; private set; } = [];

    public Task Connect(IStoreController.IListener listener)
    {
        this.listener = listener;
        return Task.CompletedTask;
    }

    public void FetchProducts(IReadOnlyList<(string Id, ProductType Type)> definitions) => Answer(to =>
    {
        Products = [.. definitions
            .Select(wanted => dollarPrice(wanted.Id) is { } price
                ? new Product(wanted.Id, wanted.Type, price, $"${price:0.00}", "USD")
                : null)
            .OfType<Product>()];
        to.OnProductsFetched();
    });

    public void Purchase(Product product) => askPlayer(product, isBought =>
    {
        if (isBought && Record(product) is { } sale)
        {
            Answer(to => to.OnPurchasePending(OrderOf(sale)));
        }
        else
        {
            var reason = isBought ? "PurchasingUnavailable" : "UserCancelled";
            Answer(to => to.OnPurchaseFailed(new Order(product) { Failure = (reason, "") }));
        }
    });

    public void Confirm(Order order)
    {
        sales.Find(sale => sale.Id == order.TransactionId)?.IsConfirmed = true;
        Save();
        Answer(to => to.OnPurchaseConfirmed(order));
    }

    public void FetchPurchases() => Answer(to =>
    {
        // A consumable that was confirmed is used up, and no longer counts as a purchase.
        to.OnPurchasesFetched([.. sales
            .Where(sale => sale.IsConfirmed)
            .Select(OrderOf)
            .Where(order => order.Product?.Type != ProductType.Consumable)]);
        sales.FindAll(sale => !sale.IsConfirmed).ForEach(sale => to.OnPurchasePending(OrderOf(sale)));
    });

    public void RestoreTransactions(Action<bool> onResult) => Answer(_ => onResult(true));

    private static List<Sale> Load()
    {
        try
        {
            var stored = JsonSerializer.Deserialize<Sale?[]>(Device.Data.Read(FileName) ?? "[]", Format);
            return [.. stored?.OfType<Sale>() ?? []];
        }
        catch (JsonException)
        {
            Log.Warning($"{FileName} is unreadable; it is kept as {UnreadableName}.");
            Device.Data.Move(FileName, UnreadableName);
            return [];
        }
    }

    /// <summary>None when the sale could not be written down.</summary>
    private Sale? Record(Product product)
    {
        // The time keeps ids unique even if the file is lost while the save remembers what it has granted.
        var id = $"local-{Device.UtcNow:yyyyMMddHHmmssfff}-{sales.Count + 1}";
        var payload = JsonSerializer.Serialize(new { productId = product.Id, price = product.Price, signature = id });
        var sale = new Sale(id, product.Id, JsonSerializer.Serialize(new { Store = "Local", Payload = payload }));
        sales.Add(sale);
        if (Save())
        {
            return sale;
        }

        sales.Remove(sale);
        return null;
    }

    private bool Save() => Device.Data.Write(FileName, JsonSerializer.Serialize(sales, Format));

    private Order OrderOf(Sale sale) =>
        new(Products.FirstOrDefault(product => product.Id == sale.ProductId), sale.Id, sale.Receipt);

    private void Answer(Action<IStoreController.IListener> answer) => World.Current.Post(() => answer(listener!));

    private sealed record Sale(string Id, string ProductId, string Receipt)
    {
        public bool IsConfirmed { get; set; }
    }
}
