namespace Brevantor.Game.Levels.CarShooting;

/// <summary>
/// One level of the border shooting: its cars, all summoned at once, and whether it is played by night.
/// </summary>
public sealed record LevelData(int levelID, bool isDayTime, IReadOnlyList<CarData> carProfiles);
