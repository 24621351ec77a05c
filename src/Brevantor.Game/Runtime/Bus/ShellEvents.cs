namespace Brevantor.Game.Runtime.Bus;

/// <summary>Bus topics between the hub, the result screens, the curtain and the adverts.</summary>
public static class ShellEvents
{
    public const string FIRST_LOAD_REWARDED = "FirstLoadRewarded";
    public const string ON_SKIP_AD_UPDATED = "OnSkipAdUpdated";

    /// <summary>Carries the curtain's replay flag, true.</summary>
    public const string FAIL_SCREEN_REPLAY = "FailScreenReplay";

    /// <summary>Carries the curtain's replay flag, false.</summary>
    public const string ON_LEVEL_END_SCREEN = "OnLevelEndScreen";

    /// <summary>Carries a bool: show the airport scenery.</summary>
    public const string SET_AIRPORT = "MainScene_SetAirport";

    /// <summary>Carries an int: how many interstitials have been shown.</summary>
    public const string SHOW_INTERSTITIAL_FOR_VIP = "Show_Interstitial_for_VIP";
}
