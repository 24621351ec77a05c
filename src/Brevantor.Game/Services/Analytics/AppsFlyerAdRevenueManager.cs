namespace Brevantor.Game.Services.Analytics;

/// <summary>Tells attribution what each advert paid.</summary>
public static class AppsFlyerAdRevenueManager
{
    /// <summary>Revenue reporting starts with attribution itself.</summary>
    public static void InitSDK()
    {
    }

    public static void LogRevenue(AdRecord advert) => Backends.Attribution.LogAdRevenue(
        new(advert.Network, Backends.Adverts.ProviderName, "USD", advert.Revenue),
        new Dictionary<string, string>
        {
            ["ad_unit"] = advert.UnitId,
            ["ad_type"] = advert.Format,
            ["placement"] = advert.Placement,
        });
}
