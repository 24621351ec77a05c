/*
 * Holds the switches, prompt levels and analytics marks that must outlive a session. Each is an
 * independent key, and GetData returns the default given here until a value is stored under it.
 * The defaults are therefore what a fresh install runs on before any remote value has arrived.
 */
namespace Brevantor.Game.State;

// Remote switches, prompts, and what the analytics remember.
public sealed partial class DataModel
{
    // Builds and updates.
    public static readonly ZelkBool IsProductionBuild = new(false);
    /// <summary>
    /// The default lies far beyond the 63 entries of LevelOrder.
    /// </summary>
    public static readonly ZelkInt LevelToForcedUpdate = new(1000);
    /// <summary>
    /// Kept as text. Ordinal text order would put 100.0.0 before 99.99.99, so a comparison has to
    /// go part by part.
    /// </summary>
    public static readonly ZelkString VersionToForcedUpdate = new("99.99.99");
    public static readonly ZelkBool IsAdvertyPriority = new(false);
    public static readonly ZelkBool IsAnzuOnly = new(false);
    public static readonly ZelkBool IsAnzuClosed = new(false);
    public static readonly ZelkBool IsChristmasThemeActive = new(false);

    // Social popups: the level that offers each, and whether it has.
    public static readonly ZelkInt TiktokShowLevel = new(1000);
    public static readonly ZelkInt DiscordShowLevel = new(1000);
    public static readonly ZelkInt InstagramShowLevel = new(1000);
    /// <summary>
    /// A flag, although its name reads like a level; the level is in TiktokShowLevel. Changing that
    /// level does not reset this.
    /// </summary>
    public static readonly ZelkBool IsTiktokShowLevel = new(false);
    public static readonly ZelkBool IsDiscordShowLevel = new(false);
    public static readonly ZelkBool IsInstagramShowLevel = new(false);
    public static readonly ZelkBool DiscordLinkClicked = new(false);
    public static readonly ZelkBool InstagramLinkClicked = new(false);
    public static readonly ZelkBool InstagramRewardClaim = new(false);
    public static readonly ZelkBool TiktokLinkClicked = new(false);
    public static readonly ZelkBool TiktokRewardClaim = new(false);

    // Other prompts and reminders.
    public static readonly ZelkInt AppOpenCount = new(0);
    public static readonly ZelkInt RateMeShowLevel = new(1);
    public static readonly ZelkInt NotiTargetHour = new(19);
    public static readonly ZelkInt NotiCheckEveryHour = new(24);
    public static readonly ZelkString FirebaseToken = new("");

    // Analytics.
    public static readonly ZelkString AccountID = new("X");
    /// <summary>
    /// A separate key from UpdatedUserPropertySet; neither follows the other.
    /// </summary>
    public static readonly ZelkBool UpdatedUserPropertySet_2 = new(false);
    public static readonly ZelkInt NumberOfActiveDays = new(0);
    public static readonly ZelkInt TotalSessionCount = new(0);

    /// <summary>The day of the month of the last session.</summary>
    public static readonly ZelkInt PreviousDayIndex = new(-1);
}
