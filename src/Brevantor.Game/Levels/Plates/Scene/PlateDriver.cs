using Brevantor.Art.People;

namespace Brevantor.Game.Levels.Plates.Scene;

/// <summary>A driver as authored: who they are, their plate, what the check finds, and what they say.</summary>
/// <param name="Talk">Which of the drivers' lines they say at the window, counted from the first.</param>
/// <param name="Lines">The text ids of the card's three rows.</param>
public sealed record PlateDriver(
    Look Look, string Plate, CarPlateCharDataStatus Status, int Talk, IReadOnlyList<int> Lines, bool IsWanted = false);
