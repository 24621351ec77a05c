namespace Brevantor.Game.Services.Analytics;

/// <summary>What analytics needs to know of something that was bought.</summary>
public sealed record PurchasedProduct(string Id, float LocalPrice, string CurrencyCode);
