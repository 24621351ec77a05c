namespace Brevantor.Game.Levels.Street;

/// <summary>The text ids of the three lines of a car's card.</summary>
public sealed record CarInfoData(int info_1, int info_2, int info_3);
