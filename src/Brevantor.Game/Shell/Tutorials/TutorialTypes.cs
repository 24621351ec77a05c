namespace Brevantor.Game.Shell.Tutorials;

/// <summary>The spotlight tutorials of the home screen.</summary>
public enum TutorialTypes
{
    CrimeBoard,
    Play,
    RoadMap,
    Quests,
    Race,
    Bomb,
    Swat,
    Idle,
}
