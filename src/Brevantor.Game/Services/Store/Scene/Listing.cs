namespace Brevantor.Game.Services.Store.Scene;

/// <summary>A line of the store's catalogue, from which a package is made.</summary>
/// <param name="Dollars">None for a package that costs gold.</param>
/// <param name="Grant">Picks the handler that grants it.</param>
public sealed record Listing(
    string Id,
    decimal? Dollars,
    int TitleId,
    Sprite Picture,
    IAPItem[] Items,
    Func<IAPUserEvents, Action<bool, IAPPackage, ProductType>>? Grant = null)
{
    /// <summary>Anything else is granted anew at each start, unless <see cref="Init"/> marks it sold.</summary>
    public ProductType Type { get; init; } = ProductType.Consumable;

    /// <summary>Picks the handler that marks it sold.</summary>
    public Func<IAPUserEvents, Action<IAPButton>>? Init { get; init; }

    /// <summary>The packages that have nothing left to give once this one is owned.</summary>
    public int[] Covers { get; init; } = [];

    public IAPEnums.OfferType Offer { get; init; }

    public IAPPackage ToPackage(IAPUserEvents events) => new()
    {
        name = Localizator.Localize(TitleId),
        iAPProductId = Id,
        nonIAPPurchase = Dollars == null,
        iAPProductType = Type,
        items = Items,
        onPurchaseCompleteEvent = Grant?.Invoke(events),
        onInitEvent = Init?.Invoke(events),
    };
}
