namespace Brevantor.Game.Services.Store;

/// <summary>The remote amounts of a VIP plan's daily diamonds, gold and tickets.</summary>
public sealed record VIPIAPPackageData
{
    public string id { get; init; } = "";
    public int[] data { get; init; } = [50, 1000, 5];
}
