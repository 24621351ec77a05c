namespace Brevantor.Game.Services.Store;

/// <summary>The remote record of what the store's packages hold and cost.</summary>
public sealed record IAPPackageData;
