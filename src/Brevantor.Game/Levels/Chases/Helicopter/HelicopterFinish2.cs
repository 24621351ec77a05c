namespace Brevantor.Game.Levels.Chases.Helicopter;

/// <summary>Past this point the fleeing car is as good as gone: a full counter no longer catches it.</summary>
public sealed class HelicopterFinish2 : Component, ITriggerListener
{
    public required HelicopterGameManager manager { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == ChaseTags.EnemyCar)
        {
            manager.isGonnaLose = true;
        }
    }
}
