namespace Brevantor.Game.Levels.Shooter.Bots;

/// <summary>A bot's health and fighting numbers.</summary>
public sealed record RescueBotData : HumanoidData
{
    public float reloadDuration { get; init; } = 2;

    /// <summary>Seconds between two shots.</summary>
    public float fireRate { get; init; } = 1;

    /// <summary>Damage to the player per hit.</summary>
    public int attackDamage { get; init; } = 10;

    /// <summary>The chance from 0 to 1 that a shot hits.</summary>
    public float succesfulFireChange { get; init; } = 1;
}
