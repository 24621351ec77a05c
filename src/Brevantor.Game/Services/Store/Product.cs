namespace Brevantor.Game.Services.Store;

/// <summary>Something the purchasing service sells, at the player's local price.</summary>
public sealed record Product(
    string Id, ProductType Type, decimal Price, string PriceText, string CurrencyCode, bool IsAvailable = true);
