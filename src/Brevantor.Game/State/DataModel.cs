namespace Brevantor.Game.State;

/// <summary>
/// Every saved value of the game. A field's name is its key in the save, so renaming one, even to mend its spelling,
/// loses that value for every player.
/// </summary>
public sealed partial class DataModel : DataManipulation
{
    // Balances. They change through the wallet.
    public static readonly ZelkInt GoldCount = new(0);
    public static readonly ZelkInt DiamondCount = new(0);
    public static readonly ZelkLong XP = new(0);
    public static readonly ZelkInt NewEventPlayerPoints = new(0);

    /// <summary>Skip-ad tickets.</summary>
    public static readonly ZelkInt OwnedSkipItCount = new(0);

    // The campaign.
    public static readonly ZelkInt TotalLevelAttempt = new(0);
    public static readonly ZelkString LevelTypeBubbleIndex = new("");
    public static readonly ZelkInt SuccessGoldReward = new(150);
    public static readonly ZelkInt SuccessDiamondReward = new(1);
    public static readonly ZelkInt SuccessXPReward = new(10);

    /// <summary>Counts from 0.</summary>
    public static readonly ZelkInt CurrentLevel = new(0);

    /// <summary>The level scene of each campaign level.</summary>
    public static readonly ZelkIntArray LevelOrder = new(
    [
        0, 0, 3, 0, 3, 2, 2, 0, 3, 1, 1, 3, 2, 4, 4, 1, 3, 7, 7, 0, 3,
        2, 1, 6, 6, 1, 3, 4, 5, 5, 6, 7, 4, 8, 8, 0, 5, 1, 6, 5, 7, 8,
        4, 6, 2, 5, 7, 8, 1, 3, 1, 6, 5, 2, 8, 4, 0, 7, 6, 5, 8, 4, 7,
    ]);

    // Settings.
    public static readonly ZelkBool IsVibrationOpen = new(true);
    public static readonly ZelkBool IsSoundOpen = new(true);

    /// <summary>-1 until the first start has chosen one.</summary>
    public static readonly ZelkInt Language = new(-1);

    // Addresses. The settings give them first; the remote configuration may replace them.
    public static readonly ZelkString RemoteTermOfUse = new(GameSettings.Text(nameof(RemoteTermOfUse)));
    public static readonly ZelkString RemotePrivacyPolicy = new(GameSettings.Text(nameof(RemotePrivacyPolicy)));
    public static readonly ZelkString DiscordLink = new(GameSettings.Text(nameof(DiscordLink)));
    public static readonly ZelkString InstagramLink = new(GameSettings.Text(nameof(InstagramLink)));
    public static readonly ZelkString TiktokLink = new(GameSettings.Text(nameof(TiktokLink)));

    // The cheat panel.
    public static readonly ZelkBool isEnteredCheatPanel = new(false);

    /// <summary>A salted hash, never the password. See <see cref="CheatLock"/>.</summary>
    public static readonly ZelkString CheatPassword = new("");

    /// <summary>True in builds that have no cheat panel.</summary>
    public static readonly ZelkBool CheatPanel = new(false);

    // Never used, but present in every save.
    public static readonly ZelkBool IsPack1Owned = new(false);
    public static readonly ZelkBool IsPack2Owned = new(false);
    public static readonly ZelkBool IsPack3Owned = new(false);
    public static readonly ZelkInt RateboxAppearLevel = new(6);
    public static readonly ZelkInt RateboxLaterHourCount = new(24);
    public static readonly ZelkDateTime LastEnterTime2 = new(Device.Now);
    public static readonly ZelkDateTime QuestLastEnter2 = new(DateTime.MinValue);
    public static readonly ZelkDateTime NotificationSended = new(DateTime.MinValue);
    public static readonly ZelkDateTime DailyActionTookTime = new(Device.Now - new TimeSpan(23, 59, 45));
    public static readonly ZelkInt CurrentActionDayLevel = new(0);
    public static readonly ZelkBool IsDailyActionTaken = new(true);
    public static readonly ZelkInt IsWebIndexingOpen = new(0);
    public static readonly ZelkInt DizzyVipCharIndex = new(0);
    public static readonly ZelkBool IsFirstPropertySet = new(false);
    public static readonly ZelkBool UpdatedUserPropertySet = new(false);
    public static readonly ZelkInt PlayedBonusLevelCount = new(0);
    public static readonly ZelkInt WeeklyClaimedData = new(-1);
    public static readonly ZelkBool FtueCrimeBoardOpen = new(false);

    // Without a static constructor the runtime may build the values early, before there is a world to read them from.
    static DataModel()
    {
    }

    /// <summary>Brings the values that the settings feed up to date. The remote configuration comes later.</summary>
    public static void FollowSettings()
    {
        CheatLock.SetPassword(GameSettings.Text(nameof(CheatPassword)));
        ZelkString[] addresses = [RemoteTermOfUse, RemotePrivacyPolicy, DiscordLink, InstagramLink, TiktokLink];
        foreach (var address in addresses.Where(address => GameSettings.IsOverridden(address.Key)))
        {
            address.Value = GameSettings.Text(address.Key);
        }
    }

    /// <summary>Flags of which only the first few are set.</summary>
    private static bool[] FirstOf(int length, int count = 1) => [.. Enumerable.Range(0, length).Select(i => i < count)];
}
