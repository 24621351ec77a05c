namespace Brevantor.Game.Levels.Plates;

/// <summary>A driver's figure, seated in the stopped car's window, and their record.</summary>
public sealed record SelectableLicenceChar(Transform? selectedChar, CarPlaceCharData carPlaceCharData);
