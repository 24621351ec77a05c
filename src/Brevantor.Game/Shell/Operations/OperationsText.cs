namespace Brevantor.Game.Shell.Operations;

/// <summary>The text ids of the mission ladders.</summary>
public static class OperationsText
{
    public const int Play = 314;
    public const int Completed = 878;

    /// <summary>Followed by a blank and the mission's number.</summary>
    public const int Mission = 941;

    public const int BombTitle = 3900;
    public const int SwatTitle = 3901;
    public const int BombButton = 3902;
    public const int SwatButton = 3903;

    /// <summary>The SWAT missions' titles and descriptions, two ids a mission.</summary>
    public const int FirstSwatMission = 3910;
}
