namespace Brevantor.Game.Levels.Shooter.Scene;

/// <summary>The SWAT missions' own texts.</summary>
public static class RescueText
{
    /// <summary>The captain's line for missions without one of their own.</summary>
    public const int StayInCover = 80;

    public const int FirstMission = 1009;
    public const int SecondMission = 1010;
    public const int HeadShot = 3700;

    /// <summary>The border shooting's hint: both shooters are played alike, and say so alike.</summary>
    public const int HoldToShoot = 971;

    public const int AllClear = 3710;

    /// <summary>The captain's lines of missions 2 to 9, in order.</summary>
    public const int ThirdMission = 3702;
}
