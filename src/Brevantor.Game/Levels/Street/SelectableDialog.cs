namespace Brevantor.Game.Levels.Street;

/// <summary>Something that the officer can say, and what follows from it.</summary>
public sealed record SelectableDialog(DialogSelectionType selectionType, string dialog = "");
