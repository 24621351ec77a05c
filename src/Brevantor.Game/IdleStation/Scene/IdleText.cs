namespace Brevantor.Game.IdleStation.Scene;

/// <summary>The text ids of the idle station's own screen.</summary>
public static class IdleText
{
    public const int TutorialTitle = 4200;
    public const int TutorialBody = 4201;
    public const int TutorialPlay = 4202;
    public const int NextArea = 4203;
}
