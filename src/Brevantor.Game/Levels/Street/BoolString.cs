namespace Brevantor.Game.Levels.Street;

/// <summary>One check on a car's card, and whether it failed.</summary>
public readonly record struct BoolString(bool isRed, string itemText);
