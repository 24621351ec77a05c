namespace Brevantor.Game.Services.Store;

/// <summary>The remote record of a VIP plan.</summary>
public sealed record VIPIAPPackageData(string id, int[] data);
