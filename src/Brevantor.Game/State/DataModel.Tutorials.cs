/*
 * Keeps marks of what was already shown or reported, so that a restart does not repeat it. Nothing
 * here sets a mark by itself: the code that shows a thing has to write it, and the write reaches
 * the disk only at the next flush, normally within about three seconds. IsCaptainShowedLevels has
 * nine entries, matching scenes 0 to 8 in LevelOrder; entries 2, 3, 5 and 6 start true, so those
 * scenes count as introduced from the beginning. HeldBackTutorials starts empty and SaveAtIndex
 * cannot lengthen it, so adding an entry takes a whole new array.
 */
namespace Brevantor.Game.State;

// What the player has been shown once, and is not shown again.
public sealed partial class DataModel
{
    // The captain's introductions.
    public static readonly ZelkBool IsCaptainShowedRoadMap = new(false);
    public static readonly ZelkBool IsCaptainShowedCrimeboard = new(false);

    /// <summary>One for each level scene.</summary>
    public static readonly ZelkBoolArray IsCaptainShowedLevels =
        new([false, false, true, true, false, true, true, false, false]);

    // Home screen spotlights and prompts.
    public static readonly ZelkBool RoadMapTutorialShowed = new(false);
    public static readonly ZelkBool PinkGuardTutorialShowed = new(false);
    public static readonly ZelkBool BombTutorialShowed = new(false);
    public static readonly ZelkBool ShooterTutorialShowed = new(false);
    public static readonly ZelkBool RaceTutorialShowed = new(false);
    public static readonly ZelkBool IdleButtonTutorialShowed = new(false);
    public static readonly ZelkBool QuestTutorialShowed = new(false);
    public static readonly ZelkBool ShowedNotifPopup = new(false);

    /// <summary>Home spotlights asked for but held back behind a mission ladder, and not yet shown.</summary>
    public static readonly ZelkIntArray HeldBackTutorials = new([]);

    // In-level tutorials.
    public static readonly ZelkBool StreetCopTutorialData = new(false);

    /// <summary>True while it is still to be shown.</summary>
    public static readonly ZelkBool IsGasPedalTutorialActive = new(true);

    // Steps of the first-time experience that have been reported.
    public static readonly ZelkBool FtueLevel2Start = new(false);
    public static readonly ZelkBool StreetCopFtueShowed = new(false);
    public static readonly ZelkBool StreetCopLevelInitFtue = new(false);
    public static readonly ZelkBool StreetCopSkipCaptain = new(false);
    public static readonly ZelkBool StreetCopFtueShowedSwipe = new(false);
    public static readonly ZelkBool StreetCopFtueEndgameSelect = new(false);
    public static readonly ZelkBool FtueMainSceneShow = new(false);
    /// <summary>
    /// Apart from FtueLevel2Start, so a level that was begun but not finished can still be told
    /// from one never begun.
    /// </summary>
    public static readonly ZelkBool FtueLevel2End = new(false);
    public static readonly ZelkBool FtuePinkGuard = new(false);
    public static readonly ZelkBool FtueRescueCopTapOpen = new(false);
    public static readonly ZelkBool FtueRescueCopPlay = new(false);
    /// <summary>
    /// A step of its own rather than a second value of FtueRescueCopPlay; the suffix makes it a
    /// different key.
    /// </summary>
    public static readonly ZelkBool FtueRescueCopPlay_2 = new(false);
    public static readonly ZelkBool FtueRescueCopCaptain_1 = new(false);
    public static readonly ZelkBool FtueRescueCopCaptain_2 = new(false);
    public static readonly ZelkBool FtueRescueCopTutorial = new(false);
    public static readonly ZelkBool FtueRescueCopMainMenu = new(false);
    /// <summary>
    /// FtueCrimeBoardOpen does not belong to this run of steps; it sits among the unused values in
    /// the main part.
    /// </summary>
    public static readonly ZelkBool FtueCrimeBoardMission1Start = new(false);
    public static readonly ZelkBool FtueCrimeBoardMissionDrawChalk = new(false);
    public static readonly ZelkBool FtueCrimeBoardMissionSecondCaseOpened = new(false);
    public static readonly ZelkBool FtueCrimeBoardMissionCaptainShowed = new(false);
    /// <summary>
    /// Marks the step as reported, while IsCaptainShowedCrimeboard marks the introduction itself as
    /// shown. Setting one does not set the other.
    /// </summary>
    public static readonly ZelkBool FtueIsCaptainShowedCrimeboard = new(false);
    public static readonly ZelkBool FtueBombMainMenu = new(false);
    public static readonly ZelkBool FtueBombPlay = new(false);
    public static readonly ZelkBool FtueBombTutorial = new(false);
    public static readonly ZelkBool FtueBombLevel2 = new(false);
    /// <summary>
    /// Not derived from the marks above. A step added later does not clear it in saves where it is
    /// already true.
    /// </summary>
    public static readonly ZelkBool IsLastFtueShowed = new(false);
}
