namespace Brevantor.Game.Levels.Plates;

/// <summary>The text ids of a driver's line at the window and of the lines on their card.</summary>
public sealed record PlateLocalizationData(int charTalk, IReadOnlyList<int> charInfoData);
