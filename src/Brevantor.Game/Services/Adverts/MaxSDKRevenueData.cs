namespace Brevantor.Game.Services.Adverts;

/// <summary>What one advert paid, and where.</summary>
public sealed record MaxSDKRevenueData(
    string country, string network_name, string adunit_id, string adunit_format, string placement, float revenue);
