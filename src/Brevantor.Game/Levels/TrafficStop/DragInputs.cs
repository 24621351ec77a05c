namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>How the radar's aim point follows a drag.</summary>
/// <param name="interpolationDivider">Screen pixels for each local unit of aim.</param>
/// <param name="interpolationSpeed">The share of the way to its target that the aim covers in a second.</param>
public sealed record DragInputs(
    float xMin, float xMax, float yMin, float yMax, float interpolationDivider, float interpolationSpeed);
