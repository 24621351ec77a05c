namespace Brevantor.Game.Services.Store;

/// <summary>The store.</summary>
public sealed class IAPManager : Singleton<IAPManager>
{
    public void SetPackageDatas(IAPPackageData? data)
    {
    }

    public void SetVipPackageDatas(VIPIAPPackageData[]? data)
    {
    }

    public void RefreshOwnedButtons(string productId)
    {
    }

    public void SetBadmanRobotPackagePrices()
    {
    }
}
