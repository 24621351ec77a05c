namespace Brevantor.Game.Services.Store;

/// <summary>One purchase as the purchasing service reports it. Any part of it may be missing.</summary>
public sealed record Order(Product? Product, string TransactionId = "", string Receipt = "")
{
    /// <summary>None unless the order failed.</summary>
    public (string Reason, string Details)? Failure { get; init; }
}
