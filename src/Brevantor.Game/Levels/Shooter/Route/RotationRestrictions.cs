namespace Brevantor.Game.Levels.Shooter.Route;

/// <summary>How far and how quickly drags turn the aim, in degrees.</summary>
/// <param name="xMin">The least turn about y, from horizontal drags.</param>
/// <param name="yMin">The least turn about x, from vertical drags.</param>
/// <param name="interpolationDivider">Pixels of drag to a degree.</param>
public sealed record RotationRestrictions(
    float xMin, float xMax, float yMin, float yMax, float interpolationDivider, float interpolationSpeed);
