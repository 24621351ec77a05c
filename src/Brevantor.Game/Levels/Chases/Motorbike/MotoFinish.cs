namespace Brevantor.Game.Levels.Chases.Motorbike;

/// <summary>The suspect gets away when the finish line reaches this detector.</summary>
public sealed class MotoFinish : Component, ITriggerListener
{
    public required MotoLevelManager manager { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == ChaseTags.Finish)
        {
            manager.GameFailed();
        }
    }
}
