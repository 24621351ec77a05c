namespace Brevantor.Game.Shell.Operations;

/// <summary>
/// What the SWAT ladder shows of one mission slot: its title, its briefing and, for a boss, a portrait.
/// </summary>
public sealed record ShooterUpgradedDataHodler(
    bool hasBoss, int localizatorTitleID, int localizatorLvDescID, Sprite? bossUI);
