namespace Brevantor.Game.Levels.Shooter;

/// <summary>What every fighter of the shooter has: its health.</summary>
public record HumanoidData
{
    public int maxHealth { get; init; } = 100;
}
