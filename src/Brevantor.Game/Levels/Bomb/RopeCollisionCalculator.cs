namespace Brevantor.Game.Levels.Bomb;

/// <summary>
/// Decides when the wires are untangled: when no two have touched for a moment while no plug is lifted.
/// A touching pair of links is counted twice, once from each side; only zero matters.
/// </summary>
public sealed class RopeCollisionCalculator : Singleton<RopeCollisionCalculator>, IResetable
{
    public static RopeCollisionCalculator Instance => Required;

    public float collideEndedTime { get; init; } = 1;
    public required RopeGameManager gameManager { get; init; }

    public bool anySelected { get; private set; }
    public int collidingRopeCount { get; private set; }
    public float nothingCollidedTimer { get; private set; }

    public void Reseting()
    {
        (anySelected, collidingRopeCount) = (false, 0);
        nothingCollidedTimer = collideEndedTime;
    }

    public void CollidersContacted() => collidingRopeCount++;

    public void CollidersUnContacted() => collidingRopeCount--;

    public void AnySelected() => anySelected = true;

    public void AnyReleased() => anySelected = false;

    protected override void Update()
    {
        if (!gameManager.IsThatState(RopeGameState.Play) || RopeLevelManager.Required.isLevelCreate)
        {
            return;
        }

        if (collidingRopeCount != 0)
        {
            nothingCollidedTimer = collideEndedTime;
        }
        else if (!anySelected)
        {
            nothingCollidedTimer -= Time.Delta;
            if (nothingCollidedTimer <= 0)
            {
                gameManager.GetDefuseState();
            }
        }
    }
}
