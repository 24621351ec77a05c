namespace Brevantor.Game.Shell.Tutorials;

public enum TutorialTypes
{
    RoadMap,
    CrimeBoard,
}
