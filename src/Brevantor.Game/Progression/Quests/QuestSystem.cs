namespace Brevantor.Game.Progression.Quests;

/// <summary>Quests.</summary>
public sealed class QuestSystem : Singleton<QuestSystem>
{
    public void Button_OnQuestPanel(bool active)
    {
    }

    public static void LogQuest(QuestEnum id)
    {
    }

    public void Init()
    {
    }
}
