namespace Brevantor.Game.Services.Local;

/// <summary>The text ids of the local adverts and the permission prompt.</summary>
public static class ServicesText
{
    public const int Advert = 1400;
    public const int KeepWatching = 1401;
    public const int RewardEarned = 1402;
    public const int Sponsor = 1403;
    public const int BannerSlogan = 1404;
    public const int PermissionTitle = 1405;
    public const int PermissionQuestion = 1406;
    public const int Allow = 1407;
    public const int Deny = 1408;

    /// <summary>Each poster's slogan and its small print follow from here.</summary>
    public const int FirstPoster = 1410;
}
