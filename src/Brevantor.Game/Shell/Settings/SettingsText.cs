/*
 * Numbers by which SettingsScene and RatingScene name their titles, labels and captions; the words
 * are looked up by number in the chosen language, so an id changed here must change there too.
 */
namespace Brevantor.Game.Shell.Settings;

/// <summary>The text ids of the settings page and the rating prompt.</summary>
public static class SettingsText
{
    public const int Title = 1530;
    public const int Sound = 1531;
    public const int Vibration = 1532;
    public const int Language = 1533;
    public const int FollowUs = 1534;
    public const int Community = 1535;
    public const int Photos = 1536;
    public const int Videos = 1537;
    public const int Support = 1538;
    public const int PrivacyPolicy = 1539;
    public const int TermsOfUse = 1540;
    public const int PrivacySettings = 1541;
    public const int RateTitle = 1550;
    public const int RateQuestion = 1551;
}
