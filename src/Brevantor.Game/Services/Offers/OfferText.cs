/*
 * Names the numeric text ids that the offer popups and the code building them hand to the
 * localizer and to labels. Each number is a lookup key, so changing one changes which text
 * appears. The runs have gaps, as between 1481 and 1483, so an id cannot be worked out from its
 * neighbour.
 */
namespace Brevantor.Game.Services.Offers;

/// <summary>The text ids of the offers and the other popups that ask something of the player.</summary>
public static class OfferText
{
    public const int VipGold = 298;
    public const int PackDiamonds = 299;
    public const int VipDiamonds = 701;
    public const int Day = 911;
    public const int PackGold = 953;
    /// <summary>
    /// Shared by the advert removal pack and the daily VIP items, whereas gold and diamonds have
    /// separate ids for each of the two.
    /// </summary>
    public const int Tickets = 954;
    public const int PremiumItems = 955;
    public const int StartTrial = 956;
    public const int WeeklyAfterTrial = 957;
    public const int MonthlyPrice = 958;
    public const int TrialTerms = 959;
    public const int Get = 963;
    public const int WeeklyPrice = 973;
    public const int Terms = 974;

    public const int VipTitle = 1470;
    public const int VipDailyTitle = 1471;
    public const int VipDailyPitch = 1472;
    public const int Claim = 1473;
    public const int NoThanks = 1474;
    public const int Vip = 1475;
    public const int LimitedPitch = 1476;
    public const int Offer = 1477;
    public const int BadmanPitch = 1478;
    public const int RobotPitch = 1479;
    public const int NewOfficer = 1480;
    public const int NewCar = 1481;
    public const int DiscordTitle = 1483;
    public const int DiscordPitch = 1484;
    public const int InstagramTitle = 1485;
    public const int InstagramPitch = 1486;
    public const int TiktokTitle = 1487;
    public const int TiktokPitch = 1488;
    public const int Visit = 1489;
    public const int AdvertSkipped = 1490;
    public const int TermsOfUse = 1491;
    public const int PrivacyPolicy = 1492;
}
