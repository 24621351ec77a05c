namespace Brevantor.Game.State;

// Leagues, quests, the calendar and wanted posters.
public sealed partial class DataModel
{
    // The league.
    public static readonly ZelkBool IsLigCreated = new(false);

    /// <summary>The player's place on the board.</summary>
    public static readonly ZelkInt LigSiram = new(0);

    /// <summary>The tier.</summary>
    public static readonly ZelkInt WhichLig = new(0);

    /// <summary>When the board was made.</summary>
    public static readonly ZelkDateTime LigLastEnter2 = new(Device.Now);

    /// <summary>When its rivals were last renamed.</summary>
    public static readonly ZelkDateTime LigChangeNameRange2 = new(Device.Now);

    // Quests.
    public static readonly ZelkDateTime QuestDailyTimer = new(Device.Now);
    public static readonly ZelkDateTime QuestWeeklyTimer = new(Device.Now);
    public static readonly ZelkBool QuestIsInitialized = new(false);
    public static readonly ZelkIntArray SelectedQuestIDs = new([-1, -1, -1]);
    public static readonly ZelkInt WeeklyQuestData = new(0);
    public static readonly ZelkInt VipQuestID = new(-1);
    public static readonly ZelkInt StandartQuest_1 = new(0);
    public static readonly ZelkInt StandartQuest_2 = new(1);
    public static readonly ZelkInt VipQuest_1 = new(0);
    public static readonly ZelkInt ClaimedQuestDiamond = new(0);
    public static readonly ZelkInt QuestDayCounter = new(1);
    public static readonly ZelkInt QuestWeekCounter = new(1);
    public static readonly ZelkInt CompletedQuestAmount = new(0);

    /// <summary>Progress of the three daily quests.</summary>
    public static readonly ZelkIntArray QuestDatas = new([-1, -1, -1]);

    // The daily calendar.
    public static readonly ZelkDateTime DailyRewardTimer = new(Device.Now.AddDays(-1));
    public static readonly ZelkInt DailyRewardWillGivenRewardID = new(0);
    public static readonly ZelkBool HasTakenDailyReward = new(true);

    /// <summary>For each tool from the detector on, true while its free use is available.</summary>
    public static readonly ZelkBoolArray VideoButtonFreeStates = new(new bool[9]);

    // Wanted posters.
    public static readonly ZelkInt ShowWantedButtonLevelIndex = new(9);

    /// <summary>For each person: 0 at large, 1 captured, 2 reward claimed.</summary>
    public static readonly ZelkIntArray WantedPersonCaptured = new(new int[9]);
}
