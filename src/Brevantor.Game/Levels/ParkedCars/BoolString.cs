namespace Brevantor.Game.Levels.ParkedCars;

/// <summary>One check on a car's card, and whether it failed.</summary>
public readonly record struct BoolString(bool isRed, string itemText);
