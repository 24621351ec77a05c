/*
 * Declares the saved progress of the levels, the crime board, the guard event and the idle station
 * as fields of DataModel. The static constructor in the main part holds these initializers back
 * until DataModel is first used, and then they run together. C# defines no order between the parts
 * of a partial class, so an initializer here must not rely on a field of another part. The static
 * import is for Repeat, which fills the tutorial flags.
 */
using static System.Linq.Enumerable;

namespace Brevantor.Game.State;

// How far each kind of level and side mode has come.
public sealed partial class DataModel
{
    // Counters from which each level picks its next stage.
    public static readonly ZelkInt BorderCheckNumber = new(0);
    public static readonly ZelkInt SliderAvatarNumber = new(0);
    public static readonly ZelkInt QuestioningNumber = new(0);
    public static readonly ZelkInt XrayKabinNumber = new(0);
    public static readonly ZelkInt XrayBaggageLevelNumber = new(0);
    public static readonly ZelkInt PullOverLevel = new(0);
    public static readonly ZelkInt BorderCarShooting = new(0);
    public static readonly ZelkInt AirportDizzyMeter = new(0);
    public static readonly ZelkInt StreetCopLevelData = new(0);
    public static readonly ZelkInt CarTicketLevelData = new(0);
    public static readonly ZelkInt CarPlateSearchLevelData = new(0);
    public static readonly ZelkInt PlateReadLimitedRVLevelCount = new(2);
    public static readonly ZelkInt ChaseCarIndex = new(0);
    /// <summary>
    /// The lower-case first letter is part of the key, so capitalising it to match the others would
    /// start the count again from 0.
    /// </summary>
    public static readonly ZelkInt streetCopAnimationCounter = new(0);
    public static readonly ZelkInt BaggageAnimationCounter = new(0);

    // The crime board.
    public static readonly ZelkInt CurrentCrimeLevel = new(0);
    public static readonly ZelkInt CurrentCaseLevel = new(0);
    public static readonly ZelkInt CurrentCaseUILevel = new(0);
    public static readonly ZelkBool CrimeBoardUnlocked = new(false);
    public static readonly ZelkBool CrimeBoardFinished = new(false);
    public static readonly ZelkInt WatchedDiamondRewarded = new(0);
    /// <summary>
    /// Valid indexes are 0 to 4, and DataManipulation.SaveAtIndex ignores any other without a word.
    /// GetData returns a stored array at its stored length, so a longer default does not lengthen
    /// one that is already saved.
    /// </summary>
    public static readonly ZelkBoolArray CrimeBoardPayedCase = new(new bool[5]);

    // The guard event.
    public static readonly ZelkDateTime NewEventLastPageOpen = new(Device.Now);
    /// <summary>
    /// The default is the clock at the moment DataModel is initialized, and GetData falls back on
    /// it only while the save has no readable entry.
    /// </summary>
    public static readonly ZelkDateTime NewEventStartDate = new(Device.Now);
    public static readonly ZelkInt NewEventCurrentMissionIndex = new(0);
    public static readonly ZelkBool NewEventEnded = new(false);
    public static readonly ZelkInt NewEventPlayedDailyMissionCount = new(0);
    public static readonly ZelkInt NewEventDayCounter = new(0);
    public static readonly ZelkInt NewEventPlayerPosition = new(20);
    public static readonly ZelkInt NewEventPlayerStartPosition = new(20);
    public static readonly ZelkIntArray NewEventWinnerPoints = new([999, 998, 997]);
    public static readonly ZelkBool NewEventPlayerPositionSet = new(false);
    public static readonly ZelkBool NewEventIsShown = new(false);
    public static readonly ZelkBool NewEventCanShown = new(false);
    /// <summary>
    /// In rising order, with 25 twice, at indexes 4 and 5. A search by value therefore finds only
    /// the first of the two.
    /// </summary>
    public static readonly ZelkIntArray NewEventShowLevel = new([5, 9, 13, 17, 25, 25, 45, 60]);
    public static readonly ZelkBool NewEventFreePlayOpen = new(true);

    /// <summary>The length of the event, in hours.</summary>
    public static readonly ZelkInt NewEventStayTime = new(336);

    /// <summary>For each game, true while its tutorial is still to be shown.</summary>
    public static readonly ZelkBoolArray NewEventShowFirstLevelTutorial = new([.. Repeat(true, 6)]);

    // The idle station.
    public static readonly ZelkInt IdleArcadeOpenLevel = new(0);
    public static readonly ZelkBool IdleArcadeButtonIsOpen = new(false);
    public static readonly ZelkFloat IdleCurrency = new(0);
    public static readonly ZelkInt NextPurchasableArea = new(0);
    public static readonly ZelkBool FirstMoney = new(false);
    public static readonly ZelkBool FirstEntry = new(false);

    /// <summary>What is still to be paid.</summary>
    public static readonly ZelkInt NextPurchasableAreaCost = new(0);
}
