namespace Brevantor.Game.Progression.Quests;

/// <summary>
/// An action to repeat for a reward. Its progress is in hand below the total, complete at it, and claimed one above.
/// </summary>
/// <param name="questDescription">A note for whoever reads the table; players read the text id.</param>
public readonly record struct Quest(
    string questDescription,
    int localID = -1,
    QuestEnum questEnum = QuestEnum.QuestID_0,
    int totalAmount = 0,
    int rewardAmount = 0,
    QuestRewardType questReward = QuestRewardType.Gold);
