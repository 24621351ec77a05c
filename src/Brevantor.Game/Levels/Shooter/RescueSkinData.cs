namespace Brevantor.Game.Levels.Shooter;

/// <summary>The player's own data; the player's health comes from the chosen officer instead.</summary>
public sealed record RescueSkinData : HumanoidData
{
    public int skinID { get; init; }
}
