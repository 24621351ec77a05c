/*
 * Ends the run as a getaway when the EnemyCar collider enters; GameFailed ignores the call if a
 * result already stands.
 */
namespace Brevantor.Game.Levels.Chases.Helicopter;

/// <summary>Where the fleeing car gets away.</summary>
public sealed class HelicopterFinish : Component, ITriggerListener
{
    public required HelicopterGameManager manager { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == ChaseTags.EnemyCar)
        {
            manager.GameFailed();
        }
    }
}
