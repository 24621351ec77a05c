namespace Brevantor.Game.Progression.Quests;

/// <summary>What a weekly quest pays. Daily quests always pay gold.</summary>
public enum QuestRewardType
{
    Gold,
    Diamond,
}
