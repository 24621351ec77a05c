namespace Brevantor.Game.Levels.Chases.Car;

/// <summary>On the enemy car: reaching the finish line loses the chase.</summary>
public sealed class FinishTrigger : Component, ITriggerListener
{
    public required RushGameManager gameManager { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == ChaseTags.Finish)
        {
            gameManager.GameFinished(false);
            ZelkLogger.Log("Game Ended Cuz Finished");
        }
    }
}
