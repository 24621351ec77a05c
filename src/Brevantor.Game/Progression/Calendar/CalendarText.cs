namespace Brevantor.Game.Progression.Calendar;

/// <summary>The text ids of the login calendar.</summary>
public static class CalendarText
{
    public const int Day = 911;
    public const int Title = 912;
    public const int ComeBackTomorrow = 915;
    public const int Button = 1720;
    public const int Hint = 1721;
}
