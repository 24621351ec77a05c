namespace Brevantor.Game.Services.Store;

/// <summary>One product of the store: what it gives, the button that sells it and the handler that grants it.</summary>
public sealed class IAPPackage
{
    private const string _defaultPrice = "$3.99";
    private const int KeepAmount = -1;

    private string _price = "";

    /// <summary>After remote amounts have replaced the items.</summary>
    public event Action? ItemsChanged;

    public required string name { get; init; }
    public required string iAPProductId { get; init; }

    /// <summary>Bought with gold, not money: the first item is the cost and the second the diamonds given.</summary>
    public bool nonIAPPurchase { get; init; }

    public ProductType iAPProductType { get; init; } = ProductType.NonConsumable;
    public required IReadOnlyList<IAPItem> items { get; set; }
    public Action<bool, IAPPackage, ProductType>? onPurchaseCompleteEvent { get; set; }

    /// <summary>Marks the button sold if the save says so.</summary>
    public Action<IAPButton>? onInitEvent { get; init; }

    /// <summary>The buttons of other packages that have nothing left to give once this one is granted.</summary>
    public List<IAPButton> bindedIAPButtons { get; } = [];

    public List<Label> bindedPriceTexts { get; } = [];
    public IAPButton? iAPButton { get; set; }

    public string Price
    {
        get => _price == "" ? _defaultPrice : _price;
        set => _price = value;
    }

    /// <summary>Gives the package's currencies these amounts, in order. A missing one, or -1, stays as it is.</summary>
    public void SetItemPricesFromRemote(IReadOnlyList<int> values)
    {
        var next = 0;
        IAPItem WithNextAmount(IAPItem item)
        {
            var amount = next < values.Count ? values[next++] : KeepAmount;
            return amount == KeepAmount ? item : item with { amount = amount };
        }

        Replace([.. items.Select(item => item.IsCurrency ? WithNextAmount(item) : item)]);
    }

    /// <summary>Sets what the package gives: its only item, or the one that follows its cost.</summary>
    public void SetItemPriceFromRemote(int value) =>
        Replace(items is [var only] ? [only with { amount = value }] : [items[0], items[1] with { amount = value }]);

    private void Replace(IReadOnlyList<IAPItem> newItems)
    {
        items = newItems;
        iAPButton?.ShowAmounts();
        ItemsChanged?.Invoke();
    }
}
