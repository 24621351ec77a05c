/*
 * Picks the quests, counts the actions reported for them and replaces them when their period ends.
 * Game code calls LogQuest, which raises the progress of a matching daily quest or, failing that,
 * of the current weekly one. Update rolls new quests on the home screen once the player has opened
 * the quest page. Choices, progress and table positions are kept in DataModel; currentDailyQuests
 * is rebuilt from them by Init, which Count and UpdateQuestToUI call when it is empty.
 */
namespace Brevantor.Game.Progression.Quests;

/// <summary>Three daily quests and a weekly one: choosing them, counting their progress, and replacing them.</summary>
public sealed partial class QuestSystem : Component
{
    public const int DailyCount = 3;

    /// <summary>
    /// Action ids start at 0, so -1 in the first saved slot can only mean that no quests were ever
    /// chosen.
    /// </summary>
    private const int NeverRolled = -1;

    private static readonly InstanceSlot<QuestSystem> Slot = new();

    /// <summary>
    /// Empty until Init. Its rows line up with SelectedQuestIDs and QuestDatas.
    /// </summary>
    private Quest[] currentDailyQuests = [];

    public static QuestSystem Instance => Slot.Required;

    public required IReadOnlyList<Quest> stdQuests { get; init; }

    /// <summary>Quests that need a rewarded tool. One of each day's three is from here.</summary>
    public required IReadOnlyList<Quest> vipQuests { get; init; }

    public required IReadOnlyList<Quest> WeeklyQuests { get; init; }
    public required QuestPeriod dailyPeriod { get; init; }
    public required QuestPeriod weeklyPeriod { get; init; }

    /// <summary>
    /// The counter must be at least 1. With four weekly quests, week 1 gives index 0, week 4 gives
    /// 3 and week 5 starts again at 0.
    /// </summary>
    private int WeeklyIndex => (DataModel.QuestWeekCounter.Value - 1) % WeeklyQuests.Count;
    private Quest currentWeeklyQuest => WeeklyQuests[WeeklyIndex];

    /// <summary>Reports an action, from anywhere the main scene stands beside.</summary>
    public static void LogQuest(QuestEnum questID) => Instance.Count(questID);

    public void Init()
    {
        if (DataModel.SelectedQuestIDs[0] == NeverRolled)
        {
            RollQuests();
            RollWeeklyQuest();
        }
        else
        {
            ReSetQuests();
            ReSetWeeklyQuests();
        }

        questButtonMain.Show();
        SetUIPanel(false);
    }

    public void Event_OnCountTimerEnded()
    {
        DataModel.QuestDayCounter.Value++;
        RollQuests();
    }

    /// <summary>
    /// LogQuest goes through this slot, so it needs this component to be awake.
    /// </summary>
    protected override void Awake() => Slot.Claim(this);

    protected override void Update()
    {
        if (LevelManager.Required.game_context != GameContext.Home)
        {
            return;
        }

        if (newQuestPanel.Active)
        {
            dailyPeriod.CountDown(Time.RealDelta);
            weeklyPeriod.CountDown(Time.RealDelta);
        }

        // The first quests wait for as long as it takes the player to find them.
        if (DataModel.QuestIsInitialized.Value)
        {
            RollEndedPeriods();
        }
    }

    /// <summary>
    /// Gives -1 when no quest has the action.
    /// </summary>
    private static int IndexOf(IReadOnlyList<Quest> quests, QuestEnum id) =>
        quests.Index().FirstOrDefault(quest => quest.Item.questEnum == id, (-1, default)).Item1;

    /// <summary>The progress after one more step. Reaching the target is announced.</summary>
    private static int SetQuestLogged(Quest quest, int progress)
    {
        // Only the step that lands on the target is announced: with a target of 5, progress 4
        // becomes 5 with a message, while 5 and the claimed 6 stay as they are.
        if (progress + 1 == quest.totalAmount)
        {
            InGameNotiManager.Required.ShowQuestMessage(Localizator.Localize(quest.localID));
        }

        return progress < quest.totalAmount ? progress + 1 : progress;
    }

    private void Count(QuestEnum questID)
    {
        if (currentDailyQuests.Length == 0)
        {
            Init();
        }

        // QuestID_0 is refused because an empty quest carries it and would otherwise match.
        if (questID != QuestEnum.QuestID_0 && IndexOf(currentDailyQuests, questID) is >= 0 and var row)
        {
            DataModel.QuestDatas[row] = SetQuestLogged(currentDailyQuests[row], DataModel.QuestDatas[row]);
        }
        else if (questID != QuestEnum.QuestID_0 && IndexOf(WeeklyQuests, questID) == WeeklyIndex)
        {
            DataModel.WeeklyQuestData.Value = SetQuestLogged(currentWeeklyQuest, DataModel.WeeklyQuestData.Value);
        }

        CheckMainPageQuestAlert();
    }

    private void RollEndedPeriods()
    {
        if (weeklyPeriod.IsTimerEndedCheck)
        {
            // The counter selects the quest, so it must move before the redraw in RollWeeklyQuest.
            // It moves by one however long the player was away, since the new period starts now.
            DataModel.QuestWeekCounter.Value++;
            RollWeeklyQuest();
        }

        if (dailyPeriod.IsTimerEndedCheck)
        {
            Event_OnCountTimerEnded();
        }
    }

    private void RollQuests()
    {
        dailyPeriod.Restart();
        DataModel.ClaimedQuestDiamond.Value = DataModel.CompletedQuestAmount.Value = 0;

        var (first, second, vip) = (DataModel.StandartQuest_1, DataModel.StandartQuest_2, DataModel.VipQuest_1);
        var vipQuest = vipQuests[vip.Value % vipQuests.Count];
        currentDailyQuests =
            [stdQuests[first.Value % stdQuests.Count], stdQuests[second.Value % stdQuests.Count], vipQuest];
        Helper.ShuffleArray(currentDailyQuests);
        // The rewarded-tool quest's row is known only after the shuffle; ReSetQuests uses it to
        // choose the table to search.
        DataModel.VipQuestID.Value = IndexOf(currentDailyQuests, vipQuest.questEnum);
        // Action ids are saved rather than table positions, so a reload finds the quests even if
        // their table was reordered.
        DataModel.SelectedQuestIDs.Value = [.. currentDailyQuests.Select(quest => (int)quest.questEnum)];
        DataModel.QuestDatas.Value = new int[DailyCount];

        // The next line reads the value just stored here. From first 8 in a table of ten, the next
        // pair is 0 and 1, so the two standard quests differ.
        first.Value = (first.Value + 2) % stdQuests.Count;
        second.Value = (first.Value + 1) % stdQuests.Count;
        vip.Value = (vip.Value + 1) % vipQuests.Count;
        UpdateQuestToUI();
    }

    private void RollWeeklyQuest()
    {
        weeklyPeriod.Restart();
        DataModel.WeeklyQuestData.Value = 0;
        UpdateQuestToUI();
    }

    /// <summary>Finds the saved quests again. One that has left its table becomes an empty quest.</summary>
    private void ReSetQuests()
    {
        currentDailyQuests = new Quest[DailyCount];
        for (var row = 0; row < DailyCount; row++)
        {
            var table = row == DataModel.VipQuestID.Value ? vipQuests : stdQuests;
            var id = (QuestEnum)DataModel.SelectedQuestIDs[row];
            currentDailyQuests[row] = table.FirstOrDefault(quest => quest.questEnum == id);
        }

        UpdateQuestToUI();
    }

    /// <summary>The weekly quest follows from the week counter; drawing it again is all a reload needs.</summary>
    private void ReSetWeeklyQuests() => UpdateQuestToUI();
}
