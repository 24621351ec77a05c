namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>A driver's resting face, played by its name.</summary>
public enum PullOverFaceAnimStates
{
    Idle,
    Nervous,
    Angry,
}
