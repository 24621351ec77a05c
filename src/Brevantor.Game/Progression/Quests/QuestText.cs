namespace Brevantor.Game.Progression.Quests;

/// <summary>The text ids of the quest page.</summary>
public static class QuestText
{
    public const int Claim = 62;
    public const int Title = 1630;
    public const int Daily = 1631;
    public const int Weekly = 1632;
    public const int Bonus = 1633;

    /// <summary>Each table's first quest; the rest of the table follows in order.</summary>
    public const int FirstStandard = 1640;

    public const int FirstVip = 1660;
    public const int FirstWeekly = 1670;
}
